/*
 * Plays the game through from the first level to the last in one session, keeping a second set of
 * books that is checked against the stored counters and the recorded event names. For each level
 * the loop compares the books, lets Detour make that level's extra taps, then lets Win solve it
 * and take whatever the win screens offer. Win calls on Spin, TakeGift and Watch, which change the
 * counters as they tap, so every tap that earns or spends needs its entry. A separate theory sends
 * seeded random input to three levels.
 */
using System.Text.RegularExpressions;

namespace Quirkmind.Tests;

/// <summary>One game from the first start to the last level, pressing only what a player can press.</summary>
public sealed class WholeGameTests
{
    /// <summary>
    /// The order matters: Skipped comes after the claims on levels 2 and 3 that pay for it, and
    /// Replayed lies a map page before ReplayedFrom.
    /// </summary>
    private const int Hinted = 1, Skipped = 4, ReplayedFrom = 10, Replayed = 2, LanguageChanged = 12, Restarted = 20;

    private readonly Session _session = new Session(seed: 7).Start();

    // The player's own books, kept from what the screens say.
    private int _lamps = 25, _hintTokens, _videos, _spins, _gifts;

    private Player Player => new(_session);

    [Fact]
    public void EverythingAddsUpAtTheEnd()
    {
        Player.Tap("Accept");
        for (var level = 1; level <= LevelCatalog.Last; level++)
        {
            Assert.Equal((level, _lamps), (_session.Game.CurrentActiveLevel, _session.Prefs.GetInt(PrefKeys.PointCounter)));
            Detour(level);
            // The skip in Detour has already left this level, so there is nothing to win.
            if (level != Skipped)
                Win(claim: level is 2 or 3);
        }

        var (last, events) = (LevelCatalog.Last, _session.Seen.Events);
        int Count(string pattern) => events.Count(name => Regex.IsMatch(name, pattern));
        Assert.Equal((last, _lamps, _hintTokens),
            (_session.Prefs.GetInt(PrefKeys.LevelCounter), _session.Prefs.GetInt(PrefKeys.PointCounter), _session.Prefs.GetInt(PrefKeys.HintCounter)));
        // Whole-number divisions: a last level of 31 would expect 4 spins and 2 gifts, but 30
        // would expect 4 and 1.
        Assert.Equal((last / 7, (last - 1) / 15), (_spins, _gifts));

        // One level was skipped and one replayed; spins and gifts report a completion too.
        Assert.Equal(last + _spins + _gifts, Count("_COMPLETED$"));
        Assert.Equal((_videos, 2, 1, 2), (Count("^Ads_Rewarded_Gösterildi$"), Count(@"\d_HINT$"), Count("_SKIPPED$"), Count("_CLAIM$")));
        Assert.All(Enumerable.Range(1, last), level => Assert.Contains($"LEVEL_{level}_LOADED", events));
        Assert.Equal("Russian", _session.Prefs.GetString(PrefKeys.PlayerLanguage));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(14)]
    public void RandomInputOnTheBarsAndPanelsBreaksNothing(int level)
    {
        for (var seed = 1; seed <= 5; seed++)
            PanelMonkey.Try(level, seed);
    }

    private void Detour(int level)
    {
        switch (level)
        {
            case Hinted:
                // The 25 lamps at the start don't cover a hint: the video makes them 75, and the
                // hint's 50 leaves 25.
                Player.Tap("hint");
                Watch("Watch", lamps: 50);
                Player.Tap("hint").Tap("OK");
                _lamps -= 50;
                break;
            case Skipped:
                Player.Wait(1).Tap("star 4").Wait(1).Tap("skip").Tap("Skip");
                // Two claims of 60 have brought 25 lamps to 145, so the skip leaves 45.
                _lamps -= 100;
                break;
            case ReplayedFrom:
                Player.Tap("map").Tap("previous page").Tap($"level {Replayed}");
                Win(claim: false);
                // Returns to the level the loop is on, so that the loop's own Win plays it.
                Player.Tap("map").Tap("next page").Tap($"level {ReplayedFrom}");
                break;
            case LanguageChanged:
                Player.Tap("settings").Tap("language").Tap("Русский").Tap("close settings").Pace(0).Tap("restart");
                break;
            case Restarted:
                Player.Pace(0).Tap("restart");
                break;
        }
    }

    private void Win(bool claim)
    {
        Walkthrough.Play(_session);
        Player.Wait(2);
        if (Shows("PanelWheel"))
            Spin();
        if (Shows("OPEN GIFT"))
        {
            _gifts++;
            Watch("OPEN GIFT");
            TakeGift();
        }
        if (claim)
            Watch("CLAIM", lamps: 60);
        Player.Wait(2).Pace(0).Tap("NEXT");
    }

    private void Spin()
    {
        _spins++;
        Watch("spin");
        Player.Wait(4);
        if (Shows("PanelGift"))
        {
            // A gift won on the wheel stays out of _gifts, which counts only those offered after a
            // win.
            TakeGift();
        }
        else
        {
            // A hint token is the only prize that comes singly.
            var amount = AmountOn(_session.Find("OK").Parent!);
            _ = amount == 1 ? _hintTokens++ : _lamps += amount;
            Player.Tap("OK");
        }
        Player.Tap("No, Thanks");
    }

    private void TakeGift()
    {
        _lamps += AmountOn(_session.Find("PanelGift"));
        Player.Tap("GET GIFT");
    }

    private void Watch(string button, int lamps = 0)
    {
        Player.Tap(button).Wait(7);
        _videos++;
        _lamps += lamps;
    }

    private bool Shows(string name) => _session.Find(name).IsVisible;

    /// <summary>
    /// Single throws unless exactly one visible label starts with a plus; "+50" parses to 50.
    /// </summary>
    private static int AmountOn(Node panel) => int.Parse(
        panel.Tree().Where(node => node.IsVisible).Select(node => node.Find<Label>()?.Text).Single(text => text is ['+', ..])!);
}
