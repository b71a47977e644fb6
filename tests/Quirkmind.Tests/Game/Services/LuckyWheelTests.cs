/*
 * Tests the lucky wheel through the game's own screens: when it opens, what it pays, how it closes
 * and how its bulbs blink. Open brings a session to the wheel by winning a level and then showing
 * the panel. Prizes vary, so the tests read the balances and the visible panel to learn what a
 * spin gave.
 */
using Quirkmind.Engine.Input;

namespace Quirkmind.Tests;

public sealed class LuckyWheelTests : LoopFixture
{
    private int Tokens => Session.Prefs.GetInt(PrefKeys.HintCounter);

    [Fact]
    public void OnlyASeventhLevelWonAtTheFrontierOpensIt()
    {
        // Level 7 opens the wheel when won at frontier 7, but not when replayed at frontier 8;
        // level 5 is no multiple of seven.
        foreach (var (won, frontier, opens) in ((int, int, bool)[])[(5, 5, false), (7, 7, true), (7, 8, false), (14, 14, true)])
        {
            // A catalogue that ends before the frontier cannot play this case.
            if (frontier > LevelCatalog.Last)
                continue;

            Start(frontier);
            Session.Game.OpenLevelFromMap(won);
            Session.Frame();
            Win();
            Assert.Equal(opens, Shows("PanelWheel"));
        }
    }

    [Fact]
    public void ThePointerRestsOnThePaidPrizeForEverySliceAndStopAngle()
    {
        Open(session => session.Settings.withNoAds = true);
        Session.FrameSeconds = 0.1f;
        var disc = Session.Find("disc");
        var stops = new HashSet<float>();

        // Spins until 240 different resting angles have been seen, 30 on each of 8 slices. The cap
        // of 5000 ends the loop if some angle never comes up.
        for (var spins = 0; stops.Count < 8 * 30 && spins < 5000; spins++)
        {
            var (lamps, tokens) = (Lamps, Tokens);
            ClickOver("spin");
            Session.Run(4.4f);
            stops.Add(disc.Rotation);

            var pointedAt = disc.TargetAt(Session.Find("pointer").Position)!.Name;
            var isGift = Shows("PanelGift");
            // The prize is read from what changed: tokens going from 0 to 2 expect \"slice: 2
            // HintToken\", and with no more tokens the gain must be in lamps.
            Assert.Equal(isGift ? "slice: 1 Gift" : Tokens > tokens ? $"slice: {Tokens - tokens} HintToken" : $"slice: {Lamps - lamps} Lamps", pointedAt);
            Assert.Equal(isGift ? [] : [$"+{Lamps - lamps + Tokens - tokens}", "OK"], TextsOn("PanelPrize"));

            Session.Run(isGift ? 1.2f : 0);
            ClickOver(isGift ? "GET GIFT" : "OK");
        }

        Assert.Equal(8 * 30, stops.Count);
        // Open starts the gift at 35. The number of spins varies between runs, so a fixed 42 also
        // shows that spinning does not move it.
        Assert.Equal(42, GiftPercent);
    }

    [Fact]
    public void ItSpinsWhenTheVideoHasBeenWatchedAndClosesOntoTheFinishPanel()
    {
        Open(session => session.Prefs.SetString(PrefKeys.PlayerLanguage, nameof(Language.German)));
        Assert.Equal(["DREHEN"], TextsOn("spin"));

        Player.Tap("spin").Wait(3);
        // Three seconds after the tap the video is still on, so the wheel must not have been heard
        // yet.
        Assert.DoesNotContain("wheel", Session.Seen.Sounds);
        Player.Wait(2).ExpectOutOfReach("spin").ExpectHidden("No, Thanks").Wait(5).Tap(Shows("PanelGift") ? "GET GIFT" : "OK");
        Assert.Equal(["NOCHMALS DREHEN"], TextsOn("spin"));
        Assert.True(Lamps > 25 || Tokens > 0);

        Player.Tap("No, Thanks").Wait(1).Tap("NEXT");
        Assert.False(Session.Game.IsStageCovered);
    }

    [Fact]
    public void TheBulbsChaseEachOtherToAndFro()
    {
        Start();
        Session.Find("PanelWheel").Show();
        var bulbs = Session.Find("PanelWheel").Tree().Where(node => node.Name == "bulb").Select(node => node.Get<Picture>()).ToList();
        var lit = bulbs[0].Sprite;
        // A quarter of a second puts each look midway between two steps, which are half a second
        // apart.
        Session.Run(0.25f);

        foreach (var expected in (string[])["*....*", ".*..*.", "..**..", ".*..*.", "*....*", ".*..*."])
        {
            Assert.Equal(expected, string.Concat(bulbs.Select(bulb => bulb.Sprite == lit ? '*' : '.')));
            Session.Run(0.5f);
        }
    }

    /// <summary>
    /// The win comes first because it leaves the finish panel underneath, to which the wheel
    /// closes.
    /// </summary>
    private void Open(Action<Session> arrange)
    {
        Start(giftPercent: 35, arrange: arrange);
        Win();
        Session.Find("PanelWheel").Show();
        Session.Run(2.5f);
    }
}
