using Quirkmind.Game.Translation;

namespace Quirkmind.Desktop.Services;

/// <summary>
/// Opens web addresses and the shipped pages. Where no browser takes one, a card gives the address to type elsewhere.
/// Any other address could start a program, and is refused.
/// </summary>
/// <param name="openUrl">Hands a URL to the system's browser, and says in its own time, on any thread, whether that worked.</param>
public sealed class BrowserLinks(World world, Func<string, Task<bool>> openUrl) : ILinks
{
    private const string NoBrowserText = "No browser could open this page. To read it, type this address into a browser:";
    private const float AddressSize = 40;
    private static readonly Vec2 Size = (840, 1100);
    private static readonly Vec2 AddressBox = (720, 300);

    private (string Address, double At) lastOpened = ("", double.NegativeInfinity);
    private Node? notice;

    public void Open(string address)
    {
        // A link's button stays where it was, so the second click of a double click would open its page again.
        var now = world.Clock.RealNow;
        if (address == lastOpened.Address && now - lastOpened.At < Pointers.DoubleClickSeconds)
            return;
        lastOpened = (address, now);

        var target = address switch
        {
            "page:terms" => Page("terms.html"),
            "page:privacy" => Page("privacy.html"),
            _ => WebAddress.Parse(address),
        };
        if (target is null)
        {
            world.Log.Warning($"Refused to open \"{address}\": it is not http, https or one of the game's pages.");
        }
        else
        {
            _ = OpenAsync(target, address);
        }
    }

    private async Task OpenAsync(Uri target, string address)
    {
        if (await openUrl(target.AbsoluteUri))
            return;

        world.Log.Warning($"No browser could open {address}.");
        // As a player would type it: a web address unescaped where that is safe, one of our pages as its file's path.
        var typed = target.IsFile ? target.LocalPath : target.ToString();
        world.Post(() => Tell(typed));
    }

    /// <summary>Takes the card away, if it is up.</summary>
    public void Dismiss() => notice?.Destroy();

    private void Tell(string address)
    {
        notice?.Destroy();
        notice = world.Overlay.AddComposed("link notice", layer => Compose(layer, address));
    }

    private static void Compose(Node layer, string address)
    {
        layer.Position = Screen.Area.Centre;
        layer.Attach(new TextController());

        var card = layer.AddPanel("PanelNoBrowser", Size);
        card.AddCrest(MenuIcons.Globe, 1.4f, Palette.Blue, Size.Y / 2);
        card.AddText(NoBrowserText, (0, 250), (740, 300), 50);

        // An address breaks as a path does, after its slashes.
        var (text, size) = FolderPath.Wrapped(address, AddressBox, AddressSize);
        card.Add(Ui.Slab(Palette.White, AddressBox + (40, 40), glossy: false), at: (0, -95)).AddLabel(text, Vec2.Zero, AddressBox, size);
        card.AddTextButton("OK", Palette.Green, (420, 124), (0, -430), layer.Destroy);
        card.Collapsed().Show();
        card.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    private static Uri Page(string name) => new(Path.Combine(AppContext.BaseDirectory, "Pages", name));
}
