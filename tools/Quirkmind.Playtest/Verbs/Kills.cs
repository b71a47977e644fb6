using Quirkmind.Playtest.Live;

namespace Quirkmind.Playtest.Verbs;

/// <summary>Kills the real game at a random moment soon after the winning move, and sees that its next start finds the level won.</summary>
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
        var start = Tour.Replay(game, display, level, recording);
        var lastInput = start + recording.Inputs[^1].Time;
        game.WaitUntil(() => game.Clock >= lastInput + delay);
        game.KillAndStartAgain();

        var next = Math.Min(level + 1, LevelCatalog.Last);
        game.WaitUntil(() => game.HasReported($"LEVEL_{next}_LOADED") || game.HasReported($"LEVEL_{level}_LOADED"));
        if (!game.HasReported($"LEVEL_{next}_LOADED"))
            throw new PlaytestFailure($"run {run}: killed {delay:F2} s after the winning move, it came back unsolved");
        game.Quit();
    }
}
