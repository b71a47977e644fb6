using System.Diagnostics;
using Quirkmind.Playtest.Live;

namespace Quirkmind.Playtest.Verbs;

/// <summary>Measures the game at 540×960 against its budgets. The figures mean little on a busy machine.</summary>
internal static class Bench
{
    private const int Starts = 5;

    // Nothing on its stage moves by itself.
    private const int StillLevel = 4;

    // The runtime is still compiling during the second pass, which takes a few megabytes.
    private const double GrowthInTheNoise = 10;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5), Watching = TimeSpan.FromSeconds(5);

    // Levels that animate, animate with physics, and wait for a wipe; each is left alone for ten minutes of its clock.
    private static readonly int[] SoakedLevels = [2, 60, 77];
    private static readonly TimeSpan FirstMinute = TimeSpan.FromMinutes(1), RestOfTheSoak = TimeSpan.FromMinutes(9);
    private const double SoakGrowthAllowed = 2;

    public static int Run(IReadOnlyList<int> levels)
    {
        try
        {
            using var display = new VirtualDisplay();
            return Report([StartUp(display), .. Idling(display), .. Playing(display, levels), .. Soaking()]);
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"bench: FAILED: {failure.Message}");
            return 1;
        }
    }

    private static int Report(Figure[] figures)
    {
        foreach (var figure in figures)
            Console.WriteLine(figure);

        var over = figures.Count(figure => figure.IsOver);
        Console.WriteLine($"bench: {figures.Length - over} within budget, {over} over");
        return over == 0 ? 0 : 1;
    }

    private static Figure StartUp(VirtualDisplay display)
    {
        Console.WriteLine($"starting the game {Starts} times");
        return new("start to playable", Enumerable.Range(0, Starts).Select(_ =>
        {
            using var game = new RunningGame(display, level: 1);
            var watch = Stopwatch.StartNew();
            game.WaitForLevel(1);
            var loaded = game.Clock;
            game.WaitUntil(() => game.Clock > loaded);
            return watch.Elapsed.TotalSeconds;
        }).Median(), 1.5, "s");
    }

    private static Figure[] Idling(VirtualDisplay display)
    {
        Console.WriteLine("leaving it alone");
        using var game = new RunningGame(display, StillLevel, logsFrames: false);
        game.WaitForLevel(StillLevel);
        using var robot = new Robot(display);
        var untouched = PercentOfCore(game.Process);
        robot.PutWindowAway();
        return [new("a still level", untouched, 5, "% of a core"), new("minimised", PercentOfCore(game.Process), 5, "% of a core")];
    }

    private static Figure[] Playing(VirtualDisplay display, IReadOnlyList<int> levels)
    {
        display.Enter();
        var emptyBefore = TimedPlay.TimeEmptyGlFrame();
        var (times, growth) = TwoPasses(levels);

        // The frame budgets are in empty frames of OpenGL, whichever way the window draws.
        var empty = Math.Min(emptyBefore, TimedPlay.TimeEmptyGlFrame());
        Console.WriteLine($"an empty frame of OpenGL takes {empty:F2} ms");

        var slowestFrame = times.MaxBy(level => level.Value.Frame);
        var slowestLoad = times.MaxBy(level => level.Value.Load);
        return
        [
            new("frame, median level", times.Values.Select(level => level.Frame).Median() / empty, 3, "empty frames"),
            new($"frame, worst level ({slowestFrame.Key})", slowestFrame.Value.Frame / empty, 4, "empty frames"),
            new("load, median level", times.Values.Select(level => level.Load).Median(), 40, "ms"),
            new($"load, worst level ({slowestLoad.Key})", slowestLoad.Value.Load, 100, "ms"),
            new("peak memory", PeakMegabytes(), 350, "MB"),
            new("held memory gained in pass two", growth, GrowthInTheNoise, "MB"),
        ];
    }

    private static Figure[] Soaking()
    {
        using var play = new TimedPlay();
        return [.. SoakedLevels.Select(level =>
        {
            Console.WriteLine($"leaving level {level} alone for ten minutes of its clock");
            var held = new List<double>();
            play.Soak(level, [FirstMinute, RestOfTheSoak], () => held.Add(HeldMegabytes()));
            return new Figure($"held memory gained after the first minute alone, level {level}", held[1] - held[0], SoakGrowthAllowed, "MB");
        })];
    }

    private static (Dictionary<int, LevelTimes> First, double Growth) TwoPasses(IReadOnlyList<int> levels)
    {
        using var play = new TimedPlay();
        var first = Pass(play, levels, "first");
        var held = HeldMegabytes();
        Pass(play, levels, "second");
        return (first, HeldMegabytes() - held);
    }

    private static Dictionary<int, LevelTimes> Pass(TimedPlay play, IEnumerable<int> levels, string name) => levels.ToDictionary(level => level, level =>
    {
        Console.Write($"{name} pass, level {level}: ");
        var times = play.Play(level);
        Console.WriteLine($"load {times.Load:F0} ms, frame {times.Frame:F2} ms ({times.Frame / times.EmptyFrame:F1} of this window's empty frames)");
        return times;
    });

    private static double PercentOfCore(Process process)
    {
        Thread.Sleep(Settling);
        var before = process.TotalProcessorTime;
        Thread.Sleep(Watching);
        return 100 * ((process.TotalProcessorTime - before) / Watching);
    }

    /// <summary>Without the garbage, whose amount at any moment is chance.</summary>
    private static double HeldMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var held = Environment.WorkingSet / 1e6;
        Console.WriteLine($"{held:F0} MB held, {PeakMegabytes():F0} MB at the peak so far");
        return held;
    }

    private static double PeakMegabytes()
    {
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / 1e6;
    }

    private sealed record Figure(string Name, double Value, double Budget, string Unit)
    {
        public bool IsOver => Value > Budget;

        public override string ToString() => $"{Name,-32}{Value,7:F2} {Unit,-14}at most {Budget,-5}{(IsOver ? "OVER" : "ok")}";
    }
}
