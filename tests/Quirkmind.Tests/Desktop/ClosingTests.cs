/*
 * Closes the game while a card of the host is open and progress cannot be saved, and checks that
 * the question about quitting is the one in front. The cards belong to the link and share
 * services, so Closing is handed a callback that dismisses both.
 */
using Quirkmind.Desktop;
using Quirkmind.Desktop.Services;
using Quirkmind.Desktop.Storage;

namespace Quirkmind.Tests;

public sealed class ClosingTests : DataFolderFixture
{
    [Theory]
    [InlineData("Terms of Use", "link notice")]
    [InlineData("Share", "share sheet")]
    public void TheQuestionBeforeQuittingIsNotLeftBehindACardOfTheHosts(string button, string card)
    {
        // Every write fails, as in a folder that cannot be written.
        using var preferences = new PreferencesFile(Folder, Log, createFile: path => throw new IOException($"No space left on device : '{path}'"));
        // Leaves a change that cannot be written, which is what makes the close ask and not simply
        // quit.
        preferences.SetInt(PrefKeys.LevelCounter, 5);

        var session = Session.At(5);
        var links = new BrowserLinks(session.World, _ => Task.FromResult(false));
        var shareSheet = new ClipboardShareSheet(session.World, session.Clipboard.Copy);
        session.Links = links;
        session.ShareSheet = shareSheet;
        var player = new Player(session.Start()).Tap("settings").Tap(button).Wait(0.5f);
        Assert.True(Shows(session, card));

        var closing = new Closing(preferences, session.App, Folder, Log, TextWriter.Null, () =>
        {
            links.Dismiss();
            shareSheet.Dismiss();
        });
        closing.Requested();
        player.Wait(0.7f);

        // The question is in front, where the player can answer it.
        Assert.False(Shows(session, card));
        // The tap works only if nothing covers the panel, and staying must leave the close not
        // due.
        player.Tap("Keep playing").ExpectHidden("PanelQuitUnsaved");
        Assert.False(closing.IsDue);
    }

    private static bool Shows(Session session, string name) => session.World.Root.Tree().Any(node => node.Name == name && node.IsVisible);
}
