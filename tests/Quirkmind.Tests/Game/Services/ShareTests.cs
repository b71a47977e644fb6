/*
 * Shares from the settings menu and checks both the text left on the clipboard and the card that
 * reports the outcome. The tests drive a session by tapping controls by name. Phone and settings
 * are filled in before Start, while the clipboard is broken in mid-session, between two shares.
 */
namespace Quirkmind.Tests;

public sealed class ShareTests
{
    [Theory]
    [InlineData(OperatingSystemKind.Android, "https://example.org/d", "Quirkmind! https://example.org/d?id=org.example.other")]
    [InlineData(OperatingSystemKind.Android, "https://example.org/d?hl=en", "Quirkmind! https://example.org/d?hl=en&id=org.example.other")]
    [InlineData(OperatingSystemKind.Ios, "", "Quirkmind!  https://example.org/app/quirkmind")]
    [InlineData(OperatingSystemKind.Other, "", null)]
    public void TheSharedTextDependsOnTheSystem(OperatingSystemKind system, string detailsPage, string? expected)
    {
        var session = Session.At(1);
        (session.Phone.System, session.Phone.AppIdentifier, session.Settings.AndroidDetailsUrl) = (system, "org.example.other", detailsPage);
        new Player(session.Start()).Tap("settings").Tap("Share");
        // A details page that already has a query, as in ?hl=en, gets &id=, a plain one ?id=. On
        // Other nothing is copied, yet the event is still counted once.
        Assert.Equal(expected, session.Clipboard.Text);
        Assert.Single(session.Seen.Events, "ShareScore");
    }

    [Fact]
    public void TheShareCardTellsWhetherTheTextWasCopied()
    {
        var session = Session.Playing(1);
        var player = new Player(session).Tap("settings").Tap("Share").ExpectShown("copied").ExpectOutOfReach("Music");
        Assert.Empty(TextCheck.Problems(session.Find("share sheet")));
        session.Clipboard.Works = false;
        player.Tap("OK").Tap("Share").ExpectShown("not copied");
    }
}
