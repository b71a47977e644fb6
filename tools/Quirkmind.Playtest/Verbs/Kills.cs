using Quirkmind.Playtest.Live;

namespace Quirkmind.Playtest.Verbs;

/// <summary>Kills the real game at a random moment soon after a win, and sees that its next start finds the level won and the gift bar filled.</summary>
internal static class Kills
{
    // Past the finish panel of every level, whose end takes up to a few seconds.
    private const double LatestKill = 2.5;

    public static int Run(IReadOnlyList<int> levels, int seed, int runs) =>
        EachLevel.Run("kill", levels, level =>
        {
            var recording = Recording.Of(level);
            var random = new Random(seed + level);
            for (var run = 1; run <= runs; run++)
                KillAfterWin(level, recording, random.NextDouble() * LatestKill, run);
        }, atOnce: Math.Max(1, Environment.ProcessorCount / 2));

    private static void KillAfterWin(int level, Recording recording, double delay, int run)
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, level);
        game.WaitForLevel(level);
        double start;
        using (var robot = new Robot(display))
            start = Tour.Replay(game, robot, game.Clock, recording);

        // A game that keeps drawing never falls silent, so a walkthrough that fails to win must be given up on.
        var isWon = () => game.HasLogged($"Level {level} is won.");
        game.WaitUntil(() => isWon() || game.Clock > start + recording.Seconds + Tour.Patience);
        if (!isWon())
            throw new PlaytestFailure($"run {run}: the input that wins without a display did not win in the window");
        var won = game.Clock;
        game.WaitUntil(() => game.Clock >= won + delay);
        game.Kill();
        var gift = game.SavedFloat(PrefKeys.LAST_PROGRESS_AMOUNT);
        game.StartAgain();

        var next = Math.Min(level + 1, LevelCatalog.Last);
        game.WaitUntil(() => game.HasReported($"LEVEL_{next}_LOADED") || game.HasReported($"LEVEL_{level}_LOADED"));
        if (!game.HasReported($"LEVEL_{next}_LOADED"))
            throw new PlaytestFailure($"run {run}: killed {delay:F2} s after the win, it came back unsolved");

        // A returning player's bar starts empty, and a win of the frontier fills it by a step.
        if (gift != ProgressGiftController.DefaultStep)
            throw new PlaytestFailure($"run {run}: killed {delay:F2} s after the win, it kept the gift bar at {gift} %");
        game.Quit();
    }
}
