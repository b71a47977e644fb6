namespace Quirkmind.Desktop.Services;

/// <summary>Opens web addresses and the shipped pages. Any other address could start a program, and is refused.</summary>
/// <param name="openUrl">Hands a URL to the system's browser, and says in its own time whether that worked.</param>
public sealed class BrowserLinks(Func<string, Task<bool>> openUrl, ILog log) : ILinks
{
    public void Open(string address)
    {
        var target = address switch
        {
            "page:terms" => Page("terms.html"),
            "page:privacy" => Page("privacy.html"),
            _ => WebAddress.Parse(address),
        };
        if (target is null)
        {
            log.Warning($"Refused to open \"{address}\": it is not http, https or one of the game's pages.");
        }
        else
        {
            _ = OpenAsync(target, address);
        }
    }

    private async Task OpenAsync(Uri target, string address)
    {
        if (!await openUrl(target.AbsoluteUri))
        {
            log.Warning($"No browser could open {address}.");
        }
    }

    private static Uri Page(string name) => new(Path.Combine(AppContext.BaseDirectory, "Pages", name));
}
