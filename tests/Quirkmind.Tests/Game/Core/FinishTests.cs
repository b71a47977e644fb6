/*
 * Plays whole games from a win to the next level and checks the finish panel's buttons, the gift
 * bar, the lamps and what gets stored. Start sets up the saved numbers, Win brings a level to its
 * finish panel, and Player taps by label while the session's frames run. Expected sums build on a
 * start of 25 lamps, 60 for a claim and 7 percent of the gift bar for a win. Several tests repeat
 * a click or a report on purpose, since each reward must be paid once.
 */
namespace Quirkmind.Tests;

public sealed class FinishTests : LoopFixture
{
    /// <summary>
    /// Winning the frontier level moves it on. One level behind still fills the bar but moves
    /// nothing, and two behind does neither.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 4, 7)]
    [InlineData(2, 3, 3, 7)]
    [InlineData(1, 3, 3, 0)]
    public void AWinLeadsOnAndFillsTheGiftBarNearTheFrontier(int won, int frontier, int newFrontier, float percent)
    {
        Start(frontier);
        Session.Game.OpenLevelFromMap(won);
        Session.Frame();

        Win().ExpectHidden("last level's ending").Tap("dislike").ExpectOutOfReach("like");
        Assert.Contains($"%{percent}", TextsOn("PanelFinish"));
        Player.Tap("NEXT").ExpectHidden("PanelFinish");

        Assert.Equal((newFrontier, percent), (Frontier, GiftPercent));
        // The vote carries the number after the level won, such as LEVEL_4_DISLIKED once level 3
        // is complete.
        Assert.Equal([$"LEVEL_{won}_COMPLETED", $"LEVEL_{won + 1}_DISLIKED", $"LEVEL_{won + 1}_LOADED"], Session.Seen.Events.TakeLast(3));
        Assert.False(Session.Game.IsStageCovered);
    }

    [Fact]
    public void TheBarGrowsOnThePanelFromWhereItStoodBeforeTheWin()
    {
        Start(giftPercent: 14);
        var shown = new List<string>();
        // Notes the percentage only when it differs from the last one, so the first and last
        // entries show where the bar began and ended: 14, then 14 + 7.
        Session.FramePassed = () =>
        {
            if (Shows("PanelFinish") && TextsOn("PanelFinish").FirstOrDefault(text => text.StartsWith('%')) is { } percent && shown.LastOrDefault() != percent)
                shown.Add(percent);
        };
        Win();

        Assert.Equal(("%14", "%21"), (shown[0], shown[^1]));
    }

    [Fact]
    public void TheLastLevelAnnouncesNewOnesAndLoadsAgain()
    {
        Start(LevelCatalog.Last);
        Win().ExpectShown("last level's ending");
        // The wheel may or may not be offered here, and while shown it has to be declined first.
        if (Shows("PanelWheel"))
            Player.Tap("No, Thanks");
        Player.Tap("NEXT");

        Assert.Equal((LevelCatalog.Last, LevelCatalog.Last), (Session.Game.CurrentActiveLevel, Frontier));
    }

    [Fact]
    public void AReportedWinClosesPanelsLocksTheBarsAndCountsOnce()
    {
        Start(lamps: 200, skips: 1, hints: 1);
        Player.Tap("hint");

        Session.Game.OnLevelFinished();
        // The second report must only be logged. Had it or the two clicks below counted, the level
        // would be past 2 or the skip spent.
        Session.Game.OnLevelFinished();
        Assert.False(Shows("PanelHint"));
        ClickOver("skip");
        ClickOver("restart");
        Player.Wait(4).Tap("NEXT");

        Assert.Equal((2, 2, 1), (Session.Game.CurrentActiveLevel, Frontier, Session.Prefs.GetInt(PrefKeys.SkipCounter)));
        Assert.Contains(Session.Seen.Log, line => line.Message == "Level 1 was reported finished twice.");
    }

    [Fact]
    public void ACustomStartLevelNeverLowersTheStoredFrontier()
    {
        Start(frontier: 4, arrange: session => session.Settings.customLevel = true);
        Win().Tap("NEXT");

        Assert.Equal((2, 4), (Session.Game.CurrentActiveLevel, Frontier));
    }

    [Fact]
    public void EachFinishPanelCanBeClaimedOnce()
    {
        Start();
        Win().Tap("CLAIM").Wait(5);
        Assert.Contains("+60", TextsOn("PanelShowcase"));
        // The second tap on the same panel pays nothing: 25 + 60 stays 85. The next win's panel
        // pays again, giving 145.
        Player.Wait(2).Tap("CLAIM").Wait(5).Tap("NEXT");
        Assert.Equal(85, Lamps);

        Win().Tap("CLAIM").Wait(5);
        Assert.Equal(145, Lamps);
    }

    [Fact]
    public void AbsurdStoredNumbersNeitherWrapRoundNorStallTheBar()
    {
        // Adding 60 to these lamps would wrap to a negative number, so the total must stop at the
        // largest int. Adding 7 to -1e30 would change nothing in a float, so %7 shows that the
        // stored value was taken as zero.
        Start(lamps: int.MaxValue - 1, hints: -4, giftPercent: -1e30f);
        Assert.False(Shows("hint tokens"));

        Win();
        Assert.Contains("%7", TextsOn("PanelFinish"));
        Player.Tap("CLAIM").Wait(5);
        Assert.Equal(int.MaxValue, Lamps);
    }

    [Fact]
    public void EachFinishPanelTakesOneVoteEvenOnADoubleClick()
    {
        Start();
        Win();
        ClickOver("like");
        ClickOver("like");
        Player.Tap("NEXT");
        Win().Tap("like");

        // The filter also lets DISLIKED through, so a stray dislike would show up as well.
        Assert.Equal(["LEVEL_2_LIKED", "LEVEL_3_LIKED"], Session.Seen.Events.Where(name => name.EndsWith("LIKED")));
    }

    [Fact]
    public void AWinBehindAVideoLosesNeitherTheWinNorTheReward()
    {
        Start();
        Player.Tap("hint").Tap("Watch");
        // The win arrives while the video is playing. Both must survive: the frontier moves to 2
        // and the lamps rise from 25 to 75.
        Session.Game.OnLevelFinished();
        Session.Run(7);
        Player.Tap("NEXT");

        Assert.Equal((75, 2, false), (Lamps, Frontier, Session.Game.IsStageCovered));
    }

    [Fact]
    public void AFullBarOffersAGiftThatPaysBeforeItCloses()
    {
        Start(giftPercent: 98);
        Win().ExpectShown("corner gift").ExpectHidden("CLAIM").ExpectOutOfReach("NEXT");
        // The bar may pass 100: 98 + 7 is kept as 105 until the gift is settled.
        Assert.Equal(105, GiftPercent);

        Player.Tap("OPEN GIFT").WaitUntil("PanelGift", panel => panel.Shown).ExpectHidden("GET GIFT").Wait(1.5f);
        // The gift is random among three amounts, and it is already in the lamps before GET GIFT
        // is tapped.
        Assert.Contains(Lamps - 25, (int[])[50, 75, 100]);
        Assert.Contains($"+{Lamps - 25}", TextsOn("PanelGift"));

        Player.Tap("GET GIFT").Wait(1.5f).ExpectShown("gift icon").ExpectHidden("corner gift").Tap("NEXT");
        Win().ExpectShown("CLAIM").ExpectHidden("OPEN GIFT");
        // The 5 above 100 is not carried over, or this would be 12.
        Assert.Equal(7, GiftPercent);
    }

    [Fact]
    public void AGiftThatHasPaidIsNotOfferedAgainAfterAKill()
    {
        Start(giftPercent: 98);
        Win();
        Player.Tap("OPEN GIFT").WaitUntil("PanelGift", panel => panel.Shown).Wait(1.5f);
        Assert.True(Lamps > 25);

        // Killed with the gift panel still open.
        var saved = Session.Prefs.Saved;
        // Read from what is saved, not from the running game: the payment and the emptied bar must
        // both be there, or a restart could pay again. A missing bar entry counts as zero.
        Assert.Equal((Lamps, 0f), (StoredNumber.AsInt(saved[PrefKeys.PointCounter], 0), StoredNumber.AsFloat(saved.GetValueOrDefault(PrefKeys.LAST_PROGRESS_AMOUNT), 0)));
    }

    [Fact]
    public void AGiftLeftOnOfferComesBackAndCanBeDeclined()
    {
        Start(giftPercent: 105);
        Win();
        // A bar left at 105 comes to 100 + 7, not 112, so refused or ignored gifts do not pile up.
        Assert.Equal(107, GiftPercent);

        Player.Tap("No, Thanks").Wait(1).ExpectShown("CLAIM").ExpectShown("gift icon").Tap("NEXT");
        // Declining empties the bar and pays nothing.
        Assert.Equal((0f, 25), (GiftPercent, Lamps));
    }

    [Fact]
    public void EveryPanelFitsEveryLevelsTextsInEveryLanguage()
    {
        Start();
        foreach (var level in LevelCatalog.Numbers)
        {
            Session.Game.OpenLevelFromMap(level);
            // A frame has to pass after a level is opened before its texts are checked.
            Session.Frame();
            Assert.Empty(TextCheck.Problems(Session.World.Scene));
        }
    }
}
