/*
 * Opens the level map in a running session and checks which levels can be chosen, which page is
 * shown and how the arrows behave at both ends. Player does the pressing, while Map and ShownPage
 * read the controller's buttons and pages directly. Expected pages are worked out from
 * LevelCatalog.Last, so the tests follow the catalog as it grows or shrinks.
 */
namespace Quirkmind.Tests;

public sealed class LevelMapTests
{
    /// <summary>
    /// Pages count from 0 and hold eight levels: level 8 gives 7 / 8 = 0 and level 9 gives 8 / 8 =
    /// 1.
    /// </summary>
    private static readonly int LastPage = (LevelCatalog.Last - 1) / 8;

    [Fact]
    public void OnlyLevelsUpToTheFrontierOpenAndChoosingOneClosesTheMap()
    {
        var session = Session.At(3).Start();
        var player = new Player(session).Tap("settings").Tap("All Levels").ExpectHidden("PanelSettings");
        Assert.Equal(Enumerable.Range(1, LevelCatalog.Last).Select(level => level <= 3), Map(session).levelBoxButtons.Select(box => box.Button.Interactable));

        player.Tap("level 4").ExpectShown("PanelMap");
        Assert.Equal(3, session.Game.CurrentActiveLevel);
        player.Tap("level 2").ExpectHidden("PanelMap");
        Assert.Equal((2, 3), (session.Game.CurrentActiveLevel, session.Prefs.GetInt(PrefKeys.LevelCounter)));
        player.Tap("map").Tap("level 3");
        Assert.Equal(3, session.Game.CurrentActiveLevel);
    }

    [Fact]
    public void ItOpensAtTheLevelOnScreen()
    {
        // The filter drops level 9 when the catalog ends before it.
        foreach (var (level, page) in new[] { (8, 0), (9, 1), (LevelCatalog.Last, LastPage) }.Where(entry => entry.Item1 <= LevelCatalog.Last))
        {
            var session = Session.At(level).Start();
            new Player(session).Tap("map").ExpectShown($"level {level}");
            Assert.Equal(page, ShownPage(session));
        }
    }

    [Fact]
    public void TheArrowsStopAtTheEndsButStillAnswer()
    {
        var session = Session.At(LevelCatalog.Last).Start();
        var player = new Player(session).Tap("map").Tap("next page").ExpectSound("pop");
        Assert.Equal(LastPage, ShownPage(session));
        Assert.Equal([Haptic.Soft], session.Phone.Impulses);

        // One press more than there are pages to go back, so the last one meets the first page's
        // end. The next page is then 1, or still 0 in a catalog of one page.
        player.Tap("previous page", times: LastPage + 1).Tap("next page");
        Assert.Equal(Math.Min(1, LastPage), ShownPage(session));
        player.Tap("previous page").Tap("level 3").Tap("map");
        Assert.Equal(0, ShownPage(session));
        player.Tap("close map").ExpectHidden("PanelMap");
    }

    private static LevelMapController Map(Session session) => session.Find("PanelMap").Get<LevelMapController>();

    /// <summary>
    /// Single also fails when no page or more than one is visible.
    /// </summary>
    private static int ShownPage(Session session) => Assert.Single(Map(session).levelPages.Index(), page => page.Item.IsVisible).Index;
}
