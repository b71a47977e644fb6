/*
 * Plays levels to their winning move and checks that nothing pressed or cut off afterwards changes
 * the result. Cases pairs a moment with a way out of the level, and PressAfter hangs the matching
 * presses on Session.FramePassed before the walkthrough begins, so that they fall between the
 * walkthrough's own frames. The other two tests cut a level short: one starts a new session from
 * the preferences saved at the win, the other leaves a level while its evidence banner is up. Each
 * test calls Start first, since that sets the frontier, lamps and tokens it measures against.
 */
using Quirkmind.Desktop.Controls;

namespace Quirkmind.Tests;

/// <summary>From the winning move until the next level loads, nothing on the bars can charge for the level or lose it.</summary>
public sealed class WinTests : LoopFixture
{
    public enum Moment { WinningMove, Tick, Report }

    /// <summary>
    /// Each string is both the label of a test case and the key that WayOut switches on. Only
    /// "restart" relies on the default arm, so a misspelt way would press restart instead of
    /// failing.
    /// </summary>
    private static readonly string[] Ways = ["skip with lamps", "skip with a token", "hint", "map", "language", "restart"];

    // Each is pressed a step at a time, as a player goes through the panels it opens. The map opens at the level on screen.
    private static string[] WayOut(string way, int level) => way switch
    {
        "skip with lamps" => ["skip", "Skip"],
        "skip with a token" => ["skip"],
        "hint" => ["hint"],
        "map" => ["map", $"level {level}"],
        "language" => ["settings", "language", "Deutsch"],
        _ => ["restart"],
    };

    /// <summary>
    /// Three moments times six ways give 18 cases on level 4, and three ways on levels 31 and 101
    /// add six more, 24 in all.
    /// </summary>
    public static TheoryData<int, Moment, string> Cases()
    {
        var cases = new TheoryData<int, Moment, string>();
        foreach (var moment in Enum.GetValues<Moment>())
        {
            foreach (var way in Ways)
                cases.Add(4, moment, way);
        }

        // A long first wait, and a choice that reports at once.
        foreach (var way in (string[])["map", "language", "skip with lamps"])
        {
            cases.Add(31, Moment.WinningMove, way);
            cases.Add(101, Moment.WinningMove, way);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AWonLevelStaysWonAndCostsNothing(int level, Moment moment, string way)
    {
        // With a token, one press of "skip" is the whole way out. Without one, WayOut needs a
        // second press, on the panel's "Skip".
        Start(frontier: level, lamps: 200, hints: 1, skips: way == "skip with a token" ? 1 : 0);
        var tokens = (Session.Prefs.GetInt(PrefKeys.HintCounter), Session.Prefs.GetInt(PrefKeys.SkipCounter));
        PressAfter(moment, WayOut(way, level));

        Walkthrough.Play(Session);
        Player.Wait(2).Tap("NEXT");

        // For level 4 both must read 5: the win moved the game on by one level, and the presses
        // neither sent it back nor pushed it further.
        Assert.Equal((level + 1, level + 1), (Session.Game.CurrentActiveLevel, Frontier));
        Assert.Equal((200, tokens), (Lamps, (Session.Prefs.GetInt(PrefKeys.HintCounter), Session.Prefs.GetInt(PrefKeys.SkipCounter))));
        Assert.Single(Session.Seen.Events, $"LEVEL_{level}_COMPLETED");
        Assert.DoesNotContain(Session.Seen.Events, name => name.EndsWith("_SKIPPED") || name.EndsWith("_HINT"));
        Assert.Equal(Language.English, Session.Game.Language);
    }

    /// <summary>
    /// The rows give the level won, the frontier, the percent before, the level the next session
    /// starts on and the percent after. Winning level 4 at frontier 4 lifts 14 to 21 and starts on
    /// 5. Winning level 3 there gives the same step but starts on 4, and winning level 2 leaves 14
    /// as it was.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 14, 5, 21)]
    [InlineData(3, 4, 14, 4, 21)]
    [InlineData(2, 4, 14, 4, 14)]
    [InlineData(4, 4, 105, 5, 107)]
    public void AGameKilledAtTheWinningMoveKeepsTheWinAndItsGiftStep(int won, int frontier, float percent, int startsOn, float percentAfter)
    {
        Start(frontier, giftPercent: percent);
        if (won != frontier)
        {
            Session.Game.OpenLevelFromMap(won);
            Session.Frame();
        }
        Session.Prefs.Save();
        IReadOnlyDictionary<string, object>? leftBehind = null;
        // The first frame on which the level reads as won supplies the saved preferences, and ??=
        // then keeps them, though the walkthrough plays on past that point.
        Session.FramePassed = () => leftBehind ??= Session.Game.IsLevelWon ? Session.Prefs.Saved : null;
        Walkthrough.Play(Session);

        var next = new Session();
        next.Prefs.Load(leftBehind!);
        next.Start();
        Assert.Equal((startsOn, 25), (next.Game.CurrentActiveLevel, next.Prefs.GetInt(PrefKeys.PointCounter)));
        Assert.Equal(percentAfter, next.Prefs.GetFloat(PrefKeys.LAST_PROGRESS_AMOUNT));
    }

    [Theory]
    [InlineData("skip with a token")]
    [InlineData("skip with lamps")]
    [InlineData("map")]
    [InlineData("language")]
    public void NothingOfALevelOutlivesIt(string way)
    {
        Start(frontier: 48, lamps: 200, skips: way == "skip with a token" ? 1 : 0);
        ClickOver("A");
        Session.Run(0.5f);
        // Makes sure that the banner is up to begin with, or its absence at the end would prove
        // nothing.
        Assert.True(Shows("evidence banner"));

        // Quickly, since the banner soon goes of itself.
        var events = Session.Seen.Events.Count;
        foreach (var name in WayOut(way, 48))
        {
            ClickOver(name);
            Session.Run(0.3f);
        }

        // Skipping the events counted before the presses leaves out the first loading, so a level
        // must have loaded anew.
        Assert.Contains(Session.Seen.Events.Skip(events), name => name.EndsWith("_LOADED"));
        Assert.False(Shows("evidence banner"));
    }

    /// <summary>Clicks the named objects in turn, 0.4 s apart, from the moment on, whatever covers them.</summary>
    private void PressAfter(Moment moment, string[] names)
    {
        // Counted when the callback is set, so that a sound or event from before the walkthrough
        // can't pass for the awaited moment.
        var (sounds, events) = (Session.Seen.Sounds.Count, Session.Seen.Events.Count);
        double? began = null;
        var pressed = 0;
        Session.FramePassed = () =>
        {
            var reached = moment switch
            {
                Moment.WinningMove => Session.Game.IsLevelWon,
                Moment.Tick => Session.Seen.Sounds.Skip(sounds).Contains("correct"),
                _ => Session.Seen.Events.Skip(events).Any(name => name.EndsWith("_COMPLETED")),
            };
            if (reached)
                began ??= Session.Now;
            // Press number n, counted from zero, is due 0.4 * n seconds after the moment: the
            // three of "language" fall at 0, 0.4 and 0.8 s. At most one is made per frame.
            if (began is not { } start || pressed == names.Length || Session.Now < start + 0.4 * pressed)
                return;

            // Looked up only when the press is due, since an object in a panel may not be there
            // until the press before it has opened that panel.
            var at = Session.Find(names[pressed++]).ScreenPosition;
            Session.Send(new Input.MouseMove(at));
            Session.Send(new Input.LeftButton(Down: true));
            Session.Send(new Input.LeftButton(Down: false));
        };
    }
}
