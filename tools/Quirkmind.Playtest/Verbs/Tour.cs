using Quirkmind.Playtest.Live;

namespace Quirkmind.Playtest.Verbs;

/// <summary>Records each walkthrough without a display, then gives the same input to the real executable.</summary>
internal static class Tour
{
    private const double Patience = 5;
    private const double ForgivenDelay = 0.05;

    public static int Run(IReadOnlyList<int> levels, bool sample) =>
        EachLevel.Run("tour", sample ? FirstForEachControl(levels) : levels, Level, atOnce: Math.Max(1, Environment.ProcessorCount / 2));

    private static void Level(int level)
    {
        var recording = Recording.Of(level);
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, level);
        var start = Replay(game, display, level, recording);

        var won = $"LEVEL_{level}_COMPLETED";
        game.WaitUntil(() => game.HasReported(won) || game.Clock > start + recording.Seconds + Patience);
        if (!game.HasReported(won))
            throw new PlaytestFailure("the input that wins without a display did not win in the window");
        game.Quit();
    }

    /// <summary>Gives the game the walkthrough's input, on the game's clock, from the level's loading.</summary>
    /// <returns>The game's time at which the level was taken to start.</returns>
    public static double Replay(RunningGame game, VirtualDisplay display, int level, Recording recording)
    {
        game.WaitForLevel(level);
        var start = game.Clock;
        using var robot = new Robot(display);
        foreach (var (time, input) in recording.Inputs)
        {
            game.WaitUntil(() => game.Clock >= start + time);

            // After a stall the rest is put off too, or a hold would shrink to a click and a pause to nothing.
            start = Math.Max(start, game.Clock - time - ForgivenDelay);
            robot.Give(input);
        }
        return start;
    }

    private static int[] FirstForEachControl(IEnumerable<int> levels) =>
    [
        .. levels.AsParallel().AsOrdered()
            .SelectMany(level => ControlsOf(level).Select(control => (level, control)))
            .AsSequential()
            .DistinctBy(use => use.control)
            .Select(use => use.level)
            .Distinct(),
    ];

    private static IEnumerable<string> ControlsOf(int level)
    {
        try
        {
            return Recording.Of(level).Controls;
        }
        catch (PlaytestFailure)
        {
            // This puts the level in the sample, where it fails by name.
            return ["a broken walkthrough"];
        }
    }
}
