/*
 * Checks what the hint and skip buttons cost, in tokens or lamps, and which level or panel a press
 * leads to. A test first calls Start with its lamps, tokens and frontier, then presses through
 * Player or ClickOver, and last compares the balances, the current level and the frontier. The
 * names in Session.Seen.Events are a second record of each press, read from the end of the list or
 * counted. Two tests carry the stored preferences into a second session to show what outlives a
 * closed or killed game.
 */
namespace Quirkmind.Tests;

public sealed class HintAndSkipTests : LoopFixture
{
    /// <summary>
    /// A token goes before lamps: 80 lamps and 2 tokens leave 80 and 1. Without tokens the price is
    /// 50 lamps, so 50 is just enough, while 49 is left untouched and brings up the video panel.
    /// </summary>
    [Theory]
    [InlineData(80, 2, "PanelHint", 80, 1)]
    [InlineData(50, 0, "PanelHint", 0, 0)]
    [InlineData(49, 0, "PanelVideoWatch", 49, 0)]
    [InlineData(0, 0, "PanelVideoWatch", 0, 0)]
    public void AHintCostsATokenOrElseLampsOrElseOffersAVideo(int lamps, int tokens, string panel, int lampsLeft, int tokensLeft)
    {
        Start(lamps: lamps, hints: tokens);
        Player.Tap("hint").ExpectShown(panel);

        Assert.Equal((lampsLeft, tokensLeft), (Lamps, Session.Prefs.GetInt(PrefKeys.HintCounter)));
        Assert.Equal(tokensLeft > 0 ? [$"{tokensLeft}"] : [], TextsOn("hint tokens"));
        // The event is expected in all four rows, so a press that only offers the video is logged
        // too.
        Assert.Equal("LEVEL_1_HINT", Session.Seen.Events[^1]);
    }

    [Fact]
    public void APaidHintIsFreeUntilAnotherLevelLoads()
    {
        Start(lamps: 100, skips: 1);
        Player.Tap("hint").Tap("OK").Tap("hint").Tap("OK");
        Assert.Equal(50, Lamps);
        // Two presses of the hint took 50 of the 100 lamps and logged one event, so the second
        // press was free.
        Assert.Single(Session.Seen.Events, "LEVEL_1_HINT");

        // The skip uses its token, not lamps, so the remaining 50 pay for the hint of level 2 and
        // leave 0.
        Player.Tap("skip").Tap("hint");
        Assert.Equal(0, Lamps);
    }

    [Theory]
    [InlineData("restart", 450)]
    [InlineData("language", 450)]
    [InlineData("close and start", 450)]
    [InlineData("another level and back", 400)]
    public void APaidHintStaysFreeWhileItsLevelLoadsAgain(string way, int lampsLeft)
    {
        Start(frontier: 43, lamps: 500);
        Player.Tap("hint").Tap("OK");
        Assert.Equal(450, Lamps);

        // "close and start" falls to the empty default, because it needs a new session and not a
        // press.
        string[] presses = way switch
        {
            "restart" => ["restart"],
            "language" => ["settings", "language", "Deutsch", "close settings"],
            "another level and back" => ["map", "level 42", "map", "level 43"],
            _ => [],
        };
        foreach (var press in presses)
            Player.Tap(press);
        if (way == "close and start")
        {
            // Kept in a local because the lambda fills the next session from it. Start gets no
            // lamps here, so the expected 450 has to come from these saved values.
            var saved = Session.Prefs.Saved;
            Start(frontier: 43, arrange: next => next.Prefs.Load(saved));
        }
        // The first, paid hint logged the same name, so only events after this count show whether
        // the second press was charged.
        var events = Session.Seen.Events.Count;
        Player.Tap("hint").ExpectShown("PanelHint");

        Assert.Equal((43, lampsLeft), (Session.Game.CurrentActiveLevel, Lamps));
        Assert.Equal(lampsLeft < 450, Session.Seen.Events.Skip(events).Contains("LEVEL_43_HINT"));
    }

    /// <summary>
    /// One lamp short, 99 pays nothing and stays on level 1. From 300 the double click must leave
    /// 200, as a second charge would leave 100.
    /// </summary>
    [Theory]
    [InlineData(99, 99, 1)]
    [InlineData(100, 0, 2)]
    [InlineData(300, 200, 2)]
    public void ASkipCostsAHundredLampsOnceEvenOnADoubleClick(int lamps, int lampsLeft, int level)
    {
        Start(lamps: lamps);
        Player.Tap("skip");
        ClickOver("Skip");
        ClickOver("Skip");
        Session.Run(1);

        Assert.Equal((lampsLeft, level, level), (Lamps, Session.Game.CurrentActiveLevel, Frontier));
        Assert.Equal(level == 1, Shows("PanelVideoWatch"));
        // The number in the event is the level the player ends on: 2 after a skip from level 1,
        // and 1 when the video is offered instead.
        Assert.Equal($"LEVEL_{level}_SKIPPED", Session.Seen.Events[^1]);
    }

    [Fact]
    public void ASkipTokenSkipsWithoutAsking()
    {
        Start(lamps: 100, skips: 3);
        Player.Tap("skip").ExpectHidden("PanelSkip");

        Assert.Equal((100, 2, 2), (Lamps, Session.Game.CurrentActiveLevel, Frontier));
        Assert.Equal(["2"], TextsOn("skip tokens"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameKilledRightAfterAPaidSkipStartsOnTheNextLevel(bool withToken)
    {
        Start(lamps: 200, skips: withToken ? 1 : 0);
        // The test itself saves only here, before the skip, so the payment and the new level must
        // reach Saved through the skip.
        Session.Prefs.Save();
        Player.Tap("skip");
        if (!withToken)
            ClickOver("Skip");

        // Nothing runs between the payment and the kill.
        var next = new Session();
        next.Prefs.Load(Session.Prefs.Saved);
        next.Start();
        Assert.Equal((2, withToken ? 200 : 100, 0), (next.Game.CurrentActiveLevel, next.Prefs.GetInt(PrefKeys.PointCounter), next.Prefs.GetInt(PrefKeys.SkipCounter)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheLastLevelCannotBeSkippedAndCostsNothing(int tokens)
    {
        Start(LevelCatalog.Last, lamps: 100, skips: tokens);
        Player.Tap("skip").ExpectShown("PanelNewLevels").Tap("OK").ExpectHidden("PanelSkip");

        Assert.Equal((100, tokens), (Lamps, Session.Prefs.GetInt(PrefKeys.SkipCounter)));
    }

    [Fact]
    public void TheHintButtonPulsesUntilItWakesOutsidePlay()
    {
        Start();
        bool Pulses(float within) => Session.RunUntil(() => Session.Find("hint").Scale.X > 1.05f, within);

        // Together the two checks place the first pulse between 2.9 and 3.3 seconds. A scale above
        // 1.05 counts as a pulse.
        Assert.False(Pulses(within: 2.9f));
        Assert.True(Pulses(within: 0.4f));
        Win().Tap("NEXT");
        Assert.False(Pulses(within: 10));
    }
}
