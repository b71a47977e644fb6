/*
 * Checks how trouble with saving reaches the player: a notice for each spell of failures, a sign
 * that stays while they last, and a question before quitting. Tests report to and resolve on
 * StorageAlerts, often from another thread, then run the session so the game can pick the news up
 * and show or remove its panels. A spell begins with a first report and ends with Resolve, and
 * reports in between bring no new notice. The later tests check the notice's language and how the
 * save folder's path is fitted and broken into lines.
 */
using Quirkmind.Game.Translation;

namespace Quirkmind.Tests;

public sealed class StorageNoticeTests : LoopFixture
{
    /// <summary>
    /// Used as the key for GetEquivalent, so it has to match the game's own wording exactly.
    /// </summary>
    private const string CannotSave = "Your progress can't be saved for now. Free up some disk space, or let the game write to this folder:";

    [Fact]
    public void TroubleWithTheSaveIsToldInTheWindowOnceForEachSpell()
    {
        Start(frontier: 3);
        var alerts = Session.StorageAlerts;
        alerts.Report(StorageAlert.SaveLost);
        Session.Run(0.5f);
        Player.Tap("OK").ExpectHidden("PanelSaveLost");

        // A save fails on the saving thread.
        var saver = new Thread(() => alerts.Report(StorageAlert.CannotSave));
        saver.Start();
        // Waiting for the thread makes sure the report is in before the session runs on.
        saver.Join();
        // The lost save was already told and never resolved, so only the failing save may come up
        // now.
        alerts.Report(StorageAlert.SaveLost);
        Session.Run(0.5f);
        Assert.False(Shows("PanelSaveLost"));
        Player.Tap("OK").ExpectHidden("PanelCannotSave");

        // Saves that go on failing are the same trouble; once one has landed, the next failure is news.
        alerts.Report(StorageAlert.CannotSave);
        Session.Run(0.5f);
        Assert.False(Shows("PanelCannotSave"));
        // Ends the spell. Without it the next report would count as the same trouble and show
        // nothing.
        alerts.Resolve(StorageAlert.CannotSave);
        alerts.Report(StorageAlert.CannotSave);
        Session.Run(0.5f);
        Player.Tap("OK").ExpectHidden("PanelCannotSave");

        // The restart brings a new game, which has nothing more to tell.
        Player.Tap("restart");
        Session.Run(0.5f);
        Assert.False(Shows("PanelSaveLost") || Shows("PanelCannotSave"));
        Assert.Equal(3, Session.Game.CurrentActiveLevel);
    }

    [Fact]
    public void WhileSavesFailASignStaysUpAndWhatSaidSoGoesOnceASaveLands()
    {
        Start(frontier: 3);
        var alerts = Session.StorageAlerts;
        OnAnotherThread(() => alerts.Report(StorageAlert.CannotSave));
        Session.Run(0.5f);
        Player.Tap("OK").ExpectHidden("PanelCannotSave");
        // Closing the notice does not take the sign away, since saves are still failing.
        Assert.True(Shows("save trouble"));

        // The restart brings a new game, which still shows the sign; its press tells again what it means.
        Player.Tap("restart");
        Session.Run(0.5f);
        Assert.True(Shows("save trouble") && !Shows("PanelCannotSave"));
        Player.Tap("save trouble");
        Session.Run(0.5f);
        Assert.True(Shows("PanelCannotSave"));
        // True means that the quit is held back and the player is asked first.
        Assert.True(Session.App.AskToQuitUnsaved(() => { }));
        Session.Run(0.5f);
        Assert.True(Shows("PanelQuitUnsaved"));

        OnAnotherThread(() => alerts.Resolve(StorageAlert.CannotSave));
        Session.Run(0.5f);
        // One landed save takes away the sign, the notice and the question together, as none of
        // them is true any longer.
        Assert.False(Shows("save trouble") || Shows("PanelCannotSave") || Shows("PanelQuitUnsaved"));

        // A failure that has passed before the game could show it is no news.
        alerts.Report(StorageAlert.CannotSave);
        alerts.Resolve(StorageAlert.CannotSave);
        Session.Run(0.5f);
        Assert.False(Shows("save trouble") || Shows("PanelCannotSave"));
    }

    [Fact]
    public void AQuitHeldBackByAFailingSaveGoesAheadOnceTheSaveLands()
    {
        Start(frontier: 3);
        var alerts = Session.StorageAlerts;
        // Counts how often the quit handed to AskToQuitUnsaved is carried out.
        var quits = 0;

        // Asked, the player goes on playing: a save that lands later ends nothing.
        OnAnotherThread(() => alerts.Report(StorageAlert.CannotSave));
        Session.Run(0.5f);
        Assert.True(Session.App.AskToQuitUnsaved(() => quits++));
        Session.Run(0.5f);
        // This answer drops the held quit for good, so the save that lands next must leave the
        // count at 0.
        Player.Tap("Keep playing").ExpectHidden("PanelQuitUnsaved");
        OnAnotherThread(() => alerts.Resolve(StorageAlert.CannotSave));
        Session.Run(0.5f);
        Assert.Equal(0, quits);

        // The save lands while the question is up: the player wanted to go, and now loses nothing by it.
        OnAnotherThread(() => alerts.Report(StorageAlert.CannotSave));
        Session.Run(0.5f);
        Assert.True(Session.App.AskToQuitUnsaved(() => quits++));
        Session.Run(0.5f);
        OnAnotherThread(() => alerts.Resolve(StorageAlert.CannotSave));
        Session.Run(0.5f);
        // The landed save answers the open question itself and quits exactly once.
        Assert.Equal(1, quits);
        Assert.False(Shows("PanelQuitUnsaved"));
    }

    /// <summary>
    /// Each fragment is the part of the translation that says the trouble is for the moment, so a
    /// translation that loses it fails here.
    /// </summary>
    [Theory]
    [InlineData(Language.Japanese, "今は")]
    [InlineData(Language.Korean, "지금은")]
    [InlineData(Language.Turkish, "şimdilik")]
    [InlineData(Language.German, "gerade")]
    public void TheNoticeSaysThatSavesFailForNow(Language language, string forNow) =>
        Assert.Contains(forNow, Localization.GetEquivalent(CannotSave, language));

    [Fact]
    public void TheSaveOfAWinThatFailsIsToldOverTheFinishPanelInThePlayersLanguage()
    {
        // The Cyrillic name also shows that the path stays as it is inside a German notice.
        const string folder = "/home/игрок/.local/share/quirkmind";
        Start(frontier: 4, arrange: session =>
        {
            session.Prefs.SetString(PrefKeys.PlayerLanguage, nameof(Language.German));
            session.StorageAlerts = new() { Folder = folder };
        });

        // The store fails the save that keeps the win, which comes before the finish panel.
        Session.FramePassed = () =>
        {
            if (Session.Prefs.Saved.GetValueOrDefault(PrefKeys.LevelCounter) is 5)
                Session.StorageAlerts.Report(StorageAlert.CannotSave);
        };
        Win();

        Assert.True(Shows("PanelFinish") && Shows("PanelCannotSave"));
        Assert.Equal([Localization.GetEquivalent(CannotSave, Language.German), folder, " OK "], TextsOn("PanelCannotSave"));
        Player.Tap("OK").ExpectHidden("PanelCannotSave");
        Assert.True(Shows("PanelFinish"));
    }

    /// <summary>
    /// The first four are under 500 characters and must be shown whole, even the one with 300
    /// letters and no place to break. The last has 80 × 25 + 10 = 2010 and has to be shortened.
    /// </summary>
    public static TheoryData<string> Folders => new()
    {
        "/home/player/.local/share/quirkmind",
        @"C:\Users\Player\AppData\Local\Quirkmind",
        "/media/プレイヤー/Спасённые игры/" + string.Concat(Enumerable.Repeat("a-folder-named-at-length/", 5)) + "quirkmind",
        "/srv/" + new string('x', 300),
        string.Concat(Enumerable.Repeat("/a-folder-named-at-length", 80)) + "/quirkmind",
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void TheFolderIsNamedWithinItsBoxWhateverItsLengthOrScript(string folder)
    {
        Start(arrange: session => session.StorageAlerts = new() { Folder = folder });
        Session.StorageAlerts.Report(StorageAlert.CannotSave);
        Session.Run(0.5f);

        Assert.Empty(TextCheck.Problems(Session.Find("PanelCannotSave")));
        // Picks the folder's label by its content. Case is ignored for the Windows path, and the
        // x's find the folder that does not contain the game's name.
        var shown = TextsOn("PanelCannotSave").Single(text => text.Contains("quirkmind", StringComparison.OrdinalIgnoreCase) || text.Contains("xxx"));
        var whole = shown.Replace("\n", "");
        if (folder.Length < 500)
        {
            Assert.Equal(folder, whole);
        }
        else
        {
            // Too long for any size: its ends stay, and its middle gives way.
            Assert.StartsWith("/a-folder-named-at-length/", whole);
            Assert.EndsWith("/a-folder-named-at-length/quirkmind", whole);
            Assert.Contains("…", whole);
        }
    }

    /// <summary>
    /// The first two folders have spaces in their names, which would be tempting places to break
    /// but must not be used.
    /// </summary>
    [Theory]
    [InlineData("/home/oyuncu/Belgeler/oyunların kayıtları için ayrılan klasörü burada/quirkmind")]
    [InlineData("/media/player/External Drive/Games and their saved progress for this particular purpose/quirkmind")]
    [InlineData(@"D:\Saved-games-kept-on-this-drive-for-exactly-this-purpose\quirkmind")]
    public void ALongFolderBreaksAfterItsSeparatorsWhileEachNameCanStayWhole(string folder)
    {
        Start(arrange: session => session.StorageAlerts = new() { Folder = folder });
        Session.StorageAlerts.Report(StorageAlert.CannotSave);
        Session.Run(0.5f);

        var lines = TextsOn("PanelCannotSave").Single(text => text.Contains("quirkmind")).Split('\n');
        // Joining the lines with nothing between them must give back the folder, so a break
        // neither drops nor adds a character.
        Assert.Equal(folder, string.Concat(lines));
        // With a single line the check below would have nothing to look at and would pass.
        Assert.True(lines.Length > 1);
        // The last line is left out because it ends with the folder's name and not with a
        // separator.
        Assert.All(lines[..^1], line => Assert.True(line.EndsWith('/') || line.EndsWith('\\'), line));
    }

    [Theory]
    [InlineData("/home/player/a-very-long-folder-name-for-saving-games-a-very-long-folder-name-for-saving-games-/und-noch-ein-sehr-langer-ordnername-fuer-spielstaende/quirkmind-spielstaende-des-spielers")]
    [InlineData("/srv/saves_of_the_games_that_this_player_has_played_on_this_machine_since_it_was_bought/quirkmind")]
    public void ANameTooLongForAnyLineBreaksBetweenItsWords(string folder)
    {
        Start(arrange: session => session.StorageAlerts = new() { Folder = folder });
        Session.StorageAlerts.Report(StorageAlert.CannotSave);
        Session.Run(0.5f);

        var lines = TextsOn("PanelCannotSave").Single(text => text.Contains("quirkmind")).Split('\n');
        Assert.Equal(folder, string.Concat(lines));
        // The separator, hyphen or underscore stays at the end of its line, and a break in the
        // middle of a word fails.
        Assert.All(lines[..^1], line => Assert.Contains(line[^1], "/-_"));
    }

    /// <summary>
    /// Reports the way a saving thread would, and returns only when the action is done, so the next
    /// Run is sure to find it.
    /// </summary>
    private static void OnAnotherThread(Action action)
    {
        var thread = new Thread(() => action());
        thread.Start();
        thread.Join();
    }
}
