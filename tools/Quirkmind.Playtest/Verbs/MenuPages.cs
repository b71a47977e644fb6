/*
 * Photographs the game's screens in sessions without a display and lays them out on two sheets,
 * one for the menus and one for the map. Each iterator starts its own session, so no group depends
 * on another's state. Within a group the order counts: each picture shows what the taps and
 * settings before it have left on screen.
 */
using Quirkmind.Desktop.Services;

namespace Quirkmind.Playtest.Verbs;

/// <summary>Draws the loading screen, the menus and the prompts, each reached by pressing its buttons.</summary>
internal static class MenuPages
{
    private const int MapPagesShown = 4;

    public static void Save(string folder, Language language)
    {
        Page.Save(Path.Combine(folder, "menus.png"), [.. FirstStart(language), .. Settings(language), .. RatePrompt(language), .. NoBrowser(language)], columns: 4, scale: 0.8f);
        Page.Save(Path.Combine(folder, "map.png"), [.. Map(language)], columns: 4, scale: 0.8f);
    }

    private static IEnumerable<(string, SKImage)> FirstStart(Language language)
    {
        var session = new Session { Phone = { Language = language, IsWarmedUp = false } }.Start();
        yield return ("Loading", session.Photograph());
        // The loading screen has to be photographed before this flag turns, and the half second
        // then lets the consent panel come up.
        session.Phone.IsWarmedUp = true;
        session.Run(0.5f);
        yield return ("Consent", session.Photograph());
    }

    private static IEnumerable<(string, SKImage)> Settings(Language language)
    {
        var session = Session.Playing(1, language);
        var player = new Player(session).Tap("settings").Tap("Music");
        yield return ("Settings", session.Photograph());
        player.Tap("language");
        yield return ("Languages", session.Photograph());
        player.Tap("outside languages").Tap("Share");
        yield return ("Shared", session.Photograph());
        // Set between the two shares, so that the same button first succeeds and then shows the
        // failure prompt.
        session.Clipboard.Works = false;
        player.Tap("OK").Tap("Share");
        yield return ("No clipboard", session.Photograph());
    }

    private static IEnumerable<(string, SKImage)> RatePrompt(Language language)
    {
        var session = new Session { Phone = { Language = language }, Settings = { isGDPROn = false, customLevel = true, customLevelNum = 4 } }.Start();
        session.Run(1.5f);
        yield return ("Rate", session.Photograph());
        new Player(session).Pace(0.3f).Tap("star 4");
        yield return ("Four stars", session.Photograph());
    }

    private static IEnumerable<(string, SKImage)> NoBrowser(Language language)
    {
        var session = Session.At(1, language);
        // An opener that always answers false makes both link buttons fail. The feedback address
        // below runs to 181 characters to try the prompt's layout with a long text.
        session.Links = new BrowserLinks(session.World, _ => Task.FromResult(false));
        session.Settings.FeedbackUrl = "https://example.org/" + string.Concat(Enumerable.Repeat("a-page-named-at-length/", 6)) + "feedback?from=quirkmind";
        var player = new Player(session.Start()).Tap("settings").Tap("Terms of Use");
        yield return ("No browser", session.Photograph());
        player.Tap("OK").Tap("Feedback");
        yield return ("No browser, long address", session.Photograph());
    }

    private static IEnumerable<(string, SKImage)> Map(Language language)
    {
        var session = Session.At(3, language).Start();
        var player = new Player(session).Tap("map");
        var pages = session.Find("PanelMap").Get<LevelMapController>().levelPages.Count;
        for (var page = 1; page <= pages; page++)
        {
            // Takes the first three pages and the last: of 10 pages, 1, 2, 3 and 10. The caption
            // is the loop's count, so the map must open on its first page.
            if (page < MapPagesShown || page == pages)
                yield return ($"Page {page}", session.Photograph());
            player.Tap("next page");
        }
    }
}
