using System.Diagnostics;
using Quirkmind.Playtest.Live;

namespace Quirkmind.Playtest.Verbs;

/// <summary>Measures the game at 540×960 against its budgets. The figures mean little on a busy machine.</summary>
internal static class Bench
{
    private const int Starts = 9;

    // A native puzzle of about the same size, whose start the game's is measured against.
    private const string Neighbour = "/usr/games/sgt-net";

    private const double MostMemoryAtStart = 120;

    // Nothing on its stage moves by itself.
    private const int StillLevel = 4;

    // The runtime is still compiling during the second pass, which takes a few megabytes.
    private const double GrowthInTheNoise = 10;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5), Watching = TimeSpan.FromSeconds(5);

    // What the start leaves to finish in the background counts towards its memory too.
    private static readonly TimeSpan StartSettling = TimeSpan.FromSeconds(2), WindowPatience = TimeSpan.FromSeconds(30);

    public static int Run(IReadOnlyList<int> levels)
    {
        try
        {
            using var display = new VirtualDisplay();
            return Report([.. StartUp(display), .. Idling(display), .. Playing(display, levels)]);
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

    /// <summary>
    /// Alternates the two, so that both meet the same load. The neighbour's window counts as shown when it is first
    /// drawn into after being mapped; the game is playable at the first frame of level 1 that it logs.
    /// </summary>
    private static Figure[] StartUp(VirtualDisplay display)
    {
        if (!File.Exists(Neighbour))
            throw new PlaytestFailure($"there is no {Neighbour} to measure the start against");
        Console.WriteLine($"starting the game and {Neighbour} {Starts} times each");
        var starts = Enumerable.Range(0, Starts).Select(_ => (Neighbour: StartNeighbour(display), Game: StartGame(display))).ToList();
        var neighbour = starts.Select(start => start.Neighbour).Median();
        Console.WriteLine($"window first drawn: the neighbour's in {neighbour:F1} ms, the game's in {starts.Select(start => start.Game.Window).Median():F1} ms");
        return
        [
            new("start to playable level 1", starts.Select(start => start.Game.Playable).Median(), neighbour, "ms"),
            new("peak memory at start", starts.Select(start => start.Game.Peak).Median(), MostMemoryAtStart, "MB"),
        ];
    }

    private static double StartNeighbour(VirtualDisplay display)
    {
        using var watch = new WindowWatch(display.Name);
        var started = DateTime.UtcNow;
        using var neighbour = display.Start(Neighbour);
        var shown = watch.WaitForDrawnWindow(WindowPatience);
        Posix.End(neighbour);
        return (shown - started).TotalMilliseconds;
    }

    private static (double Window, double Playable, double Peak) StartGame(VirtualDisplay display)
    {
        using var watch = new WindowWatch(display.Name);
        using var game = new RunningGame(display, level: 1);
        var window = watch.WaitForDrawnWindow(WindowPatience);
        var playable = game.WaitForFirstFrame(1);
        Thread.Sleep(StartSettling);
        return ((window - game.Started).TotalMilliseconds, (playable - game.Started).TotalMilliseconds, game.PeakMegabytes);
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

        public override string ToString() => $"{Name,-32}{Value,7:F2} {Unit,-14}at most {Budget,-5:G3}{(IsOver ? "OVER" : "ok")}";
    }
}
