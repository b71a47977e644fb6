/*
 * Opens the system's share sheet with the game's name and a store link chosen by platform, from a
 * routine that first waits for the frame to end.
 */
namespace Quirkmind.Game.Services;

/// <summary>Lets the player recommend the game. Despite their names, both operations work on every system.</summary>
public sealed class ShareScript : GameComponent
{
    private const string Subject = "Quirkmind!";

    public void OnAndroidShare()
    {
        Run(Share());
        ReportEvent("ShareScore");
    }

    public void OnAndroidTakeSSAndShare() => OnAndroidShare();

    private IEnumerable<Wait> Share()
    {
        yield return Wait.EndOfFrame;
        if (Device.Phone.System == OperatingSystemKind.Ios)
            Device.ShareSheet.Open(Subject, $"{Subject}  {Device.Settings.IosStoreUrl}");
        else if (Device.Phone.System == OperatingSystemKind.Android)
            Device.ShareSheet.Open(Subject, $"{Subject} {DetailsLink()}");
    }

    /// <summary>
    /// The id joins with &amp; if the configured page already has a query: "page?x=1" becomes
    /// "page?x=1&amp;id=...", while "page" becomes "page?id=...".
    /// </summary>
    private string DetailsLink()
    {
        var page = Device.Settings.AndroidDetailsUrl;
        return $"{page}{(page.Contains('?') ? '&' : '?')}id={Uri.EscapeDataString(Device.Phone.AppIdentifier)}";
    }
}
