/*
 * Plays the game to its panels and saves pictures of them, page by page. Save runs the visits in
 * the order of the Visits array and hands each a look callback that photographs the session at the
 * moment it is called. A visit starts sessions of its own, presses buttons through a Player bound
 * to one session, and calls look at each stop. Whatever a panel depends on, such as counters, the
 * video source or the storage alerts, is set on the session before the step that reads it. Finish,
 * Gift and Wheel share Win, which plays a level to its end.
 */
namespace Quirkmind.Playtest.Verbs;

/// <summary>Plays from the start of a game to some screens, and calls <paramref name="look"/> on each.</summary>
internal delegate void Visit(Language language, Action<string, Session> look);

/// <summary>Pictures of the game's panels, reached by pressing what a player would.</summary>
internal static class PanelPages
{
    private const int PicturesPerPage = 8;

    /// <summary>
    /// The order here decides which picture lands on which page. The visits take 26 pictures, so
    /// Save writes panels-1 to panels-4, the last with two; a picture added early on shifts all
    /// that follow.
    /// </summary>
    private static readonly Visit[] Visits = [HintsAndVideo, Skips, VideoTrouble, StorageTrouble, Finish, Gift, Wheel, LastLevel];

    public static void Save(string folder, Language language)
    {
        var pictures = new List<(string, SKImage)>();
        foreach (var visit in Visits)
            visit(language, (caption, session) => pictures.Add((caption, session.Photograph())));
        foreach (var (index, page) in pictures.Chunk(PicturesPerPage).Index())
            Page.Save(Path.Combine(folder, $"panels-{index + 1}.png"), page, columns: 4);
    }

    private static void HintsAndVideo(Language language, Action<string, Session> look)
    {
        var session = Session.Playing(1, language);
        var player = new Player(session).Tap("hint");
        look("Video offer", session);
        player.Tap("Watch");
        look("Video", session);
        // The waits add up: the pictures come about 1.7, 3 and 4.6 seconds after the first one of
        // the video, and the last of them already shows the showcase.
        player.Wait(1.7f);
        look("Video", session);
        player.Wait(1.3f);
        look("Video", session);
        player.Wait(1.6f);
        look("Showcase", session);
        player.Wait(2).Tap("hint");
        look("Hint", session);
    }

    private static void Skips(Language language, Action<string, Session> look)
    {
        // Session.At leaves the game unstarted, so the counters are in the preferences before
        // Start. With them the hint is left by OK, not Watch.
        var session = Session.At(1, language);
        session.Prefs.SetInt(PrefKeys.HintCounter, 3);
        session.Prefs.SetInt(PrefKeys.SkipCounter, 500);
        new Player(session.Start()).Tap("hint").Tap("OK");
        look("Tokens, hint paid", session);

        session = Session.Playing(1, language);
        new Player(session).Tap("skip");
        look("Skip", session);
    }

    private static void VideoTrouble(Language language, Action<string, Session> look)
    {
        var session = Session.Playing(1, language);
        // Cut off only once the level is running, but before Watch is tapped, which is when the
        // connection matters.
        session.Phone.IsReachable = false;
        new Player(session).Tap("hint").Tap("Watch");
        look("No connection", session);

        session = Session.At(1, language);
        session.Videos = new FakeVideos();
        new Player(session.Start()).Tap("hint").Tap("Watch");
        look("No video", session);
    }

    private static void StorageTrouble(Language language, Action<string, Session> look)
    {
        var session = Session.At(1, language);
        // The visit keeps the alerts object it gives the session, so that it can raise alerts
        // itself while the game runs.
        var alerts = session.StorageAlerts = new() { Folder = "/home/joão/.local/share/quirkmind" };
        var player = new Player(session.Start());
        alerts.Report(StorageAlert.SaveLost);
        player.Wait(0.5f);
        look("Save lost", session);
        player.Tap("OK");
        alerts.Report(StorageAlert.CannotSave);
        player.Wait(0.5f);
        look("Cannot save", session);

        // A folder given on the command line may be as long and as foreign as its owner likes.
        session = Session.At(1, language);
        // The six repeats alone make 150 characters with no space to break a line at.
        alerts = session.StorageAlerts = new() { Folder = "/media/プレイヤー/Спасённые игры/" + string.Concat(Enumerable.Repeat("a-folder-named-at-length/", 6)) + "quirkmind" };
        player = new Player(session.Start());
        alerts.Report(StorageAlert.CannotSave);
        player.Wait(0.5f);
        look("Cannot save, long folder", session);
        player.Tap("OK");
        look("Saves still fail", session);
        // The question is only photographed, never answered, so the callback has nothing to do.
        session.App.AskToQuitUnsaved(() => { });
        player.Wait(0.5f);
        look("Quit unsaved", session);
    }

    private static void Finish(Language language, Action<string, Session> look)
    {
        var session = Win(2, language, percent: 35);
        var player = new Player(session).Wait(0.7f);
        look("Finish", session);
        player.Tap("like").Tap("CLAIM").Wait(7);
        look("Liked and claimed", session);
    }

    private static void Gift(Language language, Action<string, Session> look)
    {
        var session = Win(1, language, percent: 98);
        var player = new Player(session).Wait(2);
        look("Gift offer", session);
        // The gift is caught 4.45 seconds after the tap and again two seconds later, before and
        // after it has opened.
        player.Tap("OPEN GIFT").Wait(4.45f);
        look("Gift", session);
        player.Wait(2);
        look("Gift opened", session);
        player.Tap("GET GIFT").Wait(2);
        look("Gift taken", session);
    }

    private static void Wheel(Language language, Action<string, Session> look)
    {
        var session = Win(7, language);
        var player = new Player(session).Wait(2.2f);
        look("Wheel", session);
        player.Tap("spin").Wait(10);
        look("Prize", session);
        // A spin can end on either of two panels, each left by its own button, so the one that is
        // up decides.
        player.Tap(session.Find("PanelGift").Shown ? "GET GIFT" : "OK");
        look("After a spin", session);
    }

    private static void LastLevel(Language language, Action<string, Session> look)
    {
        var session = Session.Playing(LevelCatalog.Last, language);
        var player = new Player(session).Tap("skip");
        look("Skip on the last level", session);
        // The panel must go before the walkthrough begins; the skip has left the session on the
        // same level.
        player.Tap("OK");
        Walkthrough.Play(session);
        player.Wait(2);
        if (session.Find("PanelWheel").Shown)
            player.Tap("No, Thanks");
        look("Last finish", session);
    }

    /// <summary>
    /// Returns as soon as the walkthrough ends, so callers wait for the panel they want. The stored
    /// progress steers what follows: 98 brings the gift offer, 35 the plain finish.
    /// </summary>
    private static Session Win(int level, Language language, float percent = 0)
    {
        var session = Session.Playing(level, language);
        session.Prefs.SetFloat(PrefKeys.LAST_PROGRESS_AMOUNT, percent);
        Walkthrough.Play(session);
        return session;
    }
}
