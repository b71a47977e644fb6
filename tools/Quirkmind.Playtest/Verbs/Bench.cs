using System.Diagnostics;
using System.Globalization;
using Quirkmind.Playtest.Live;

namespace Quirkmind.Playtest.Verbs;

/// <summary>What a run of the bench measures.</summary>
internal enum BenchPart
{
    All,
    Moving,
    Start,
    // A still level, a minimised window and the soaks.
    Alone,

    // The timed walkthroughs, their loading and their memory.
    Frames,
    // The soak alone, in the process that the bench starts for it.
    SoakHere,
}

/// <summary>Measures the game at 540×960, and some of it at 1080×1920, against its budgets. The figures mean little on a busy machine.</summary>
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

    // Games measured side by side, each in a display of its own.
    private const int AtOnce = 4;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5), Watching = TimeSpan.FromSeconds(5);

    // A game left alone still pulses its hint button every four seconds, so it is watched for a whole number of pulses,
    // whatever their phase.
    private static readonly TimeSpan IdleWatching = TimeSpan.FromSeconds(20);

    // What the start leaves to finish in the background counts towards its memory too.
    private static readonly TimeSpan StartSettling = TimeSpan.FromSeconds(2), WindowPatience = TimeSpan.FromSeconds(30);

    // Levels that animate, animate with physics, and wait for a wipe; each is left alone for ten minutes of its clock.
    private static readonly int[] SoakedLevels = [2, 60, 77];
    private const int SoakMinutes = 10;

    private const double SoakGrowthAllowed = 2;

    public const string SoakHereOption = "--soak-here";
    private const string SoakedLine = "soaked";

    /// <param name="part">All of it, or one part alone, whose figures are measured as in the whole bench.</param>
    public static int Run(IReadOnlyList<int> levels, BenchPart part = BenchPart.All)
    {
        try
        {
            switch (part)
            {
                case BenchPart.Moving:
                    return Report(Moving(levels));
                case BenchPart.Start:
                    using (var display = new VirtualDisplay())
                        return Report(StartUp(display));
                case BenchPart.Alone:
                    return Report(AloneOnly());
                case BenchPart.Frames:
                    using (var display = new VirtualDisplay())
                        return Report(Playing(display, levels));
                case BenchPart.SoakHere:
                    return SoakHere();
            }

            Figure[] idle, playing, soaked;
            using (var display = new VirtualDisplay())
                (idle, playing, soaked) = ([.. StartUp(display), .. Idling(display)], Playing(display, levels), Soaking());

            // Last, since it plays every level at once in this process, which would swell the memory measured above.
            return Report([.. idle, .. Moving(levels), .. playing, .. soaked]);
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"bench: FAILED: {failure.Message}");
            return 1;
        }
    }

    private static Figure[] AloneOnly()
    {
        using var display = new VirtualDisplay();
        return [.. Idling(display), .. Soaking()];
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
        var untouched = PercentOfCore(game.Process, IdleWatching, "a still level");
        robot.PutWindowAway();
        var away = PercentOfCore(game.Process, IdleWatching, "minimised");
        return [new("a still level", untouched, 0.5, "% of a core"), new("minimised", away, 0.5, "% of a core")];
    }

    /// <summary>The levels that move by themselves, left alone in the real window at the usual size and at the design size.</summary>
    private static Figure[] Moving(IReadOnlyList<int> levels)
    {
        var moving = levels.AsParallel().Where(Stillness.KeepsMoving).Order().ToList();
        Console.WriteLine($"leaving alone the levels that move by themselves: {string.Join(' ', moving)}");
        if (moving.Count == 0)
            return [];

        var usual = PercentsOfCore(moving, large: false);
        var design = PercentsOfCore(moving, large: true);
        var worst = usual.MaxBy(level => level.Value);
        return
        [
            new("moving level, median", usual.Values.Median(), 3, "% of a core"),
            new($"moving level, worst ({worst.Key})", worst.Value, 6, "% of a core"),
            new("moving level at 1080×1920, median", design.Values.Median(), 8, "% of a core"),
        ];
    }

    private static Dictionary<int, double> PercentsOfCore(IEnumerable<int> levels, bool large) => levels.AsParallel().WithDegreeOfParallelism(AtOnce)
        .Select(level =>
        {
            using var display = large ? new VirtualDisplay((int)Screen.Size.X + 100, (int)Screen.Size.Y + 100) : new VirtualDisplay();
            using var game = new RunningGame(display, level, logsFrames: false);
            game.WaitForLevel(level);
            if (large)
            {
                using var robot = new Robot(display);
                robot.Resize((int)Screen.Size.X, (int)Screen.Size.Y);
            }
            var percent = PercentOfCore(game.Process);
            Console.WriteLine($"level {level} left alone{(large ? " at 1080×1920" : "")}: {percent:F2} % of a core");
            return (level, percent);
        })
        .ToDictionary(pair => pair.level, pair => pair.percent);

    private static Figure[] Playing(VirtualDisplay display, IReadOnlyList<int> levels)
    {
        display.Enter();
        var (times, growth, onGlAlready) = TwoPasses(levels);

        // Before another window adds its own.
        var peak = PeakMegabytes();
        var onGl = OnOpenGl(levels);
        var slowestLoad = times.MaxBy(level => level.Value.Load);
        return
        [
            .. FrameFigures("", times, budgeted: true),
            .. FrameFigures(", OpenGL", onGl, budgeted: onGlAlready),
            new("load, median level", times.Values.Select(level => level.Load).Median(), 40, "ms"),
            new($"load, worst level ({slowestLoad.Key})", slowestLoad.Value.Load, 100, "ms"),
            new("peak memory", peak, 350, "MB"),
            new("held memory gained in pass two", growth, GrowthInTheNoise, "MB"),
        ];
    }

    /// <summary>
    /// In a process of its own that compiles all its code before running it. The game that players get is compiled
    /// ahead of time, but this tool is compiled as it runs, and the compiler's own memory once grew by 2.5 MB minutes
    /// into a soak; nor does the soak then meet what the other figures leave behind.
    /// </summary>
    private static Figure[] Soaking()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [typeof(Bench).Assembly.Location, "bench", SoakHereOption])
        {
            RedirectStandardOutput = true,
        };
        start.Environment["DOTNET_TieredCompilation"] = "0";
        using var soak = Process.Start(start)!;
        List<Figure> figures = [];
        for (var line = soak.StandardOutput.ReadLine(); line is not null; line = soak.StandardOutput.ReadLine())
        {
            if (line.Split(' ') is [SoakedLine, var level, var gained])
                figures.Add(new($"held memory gained after the first minute alone, level {level}", double.Parse(gained, CultureInfo.InvariantCulture), SoakGrowthAllowed, "MB"));
            else
                Console.WriteLine(line);
        }
        soak.WaitForExit();
        return soak.ExitCode == 0 && figures.Count == SoakedLevels.Length ? [.. figures] : throw new PlaytestFailure("the soak failed");
    }

    private static int SoakHere()
    {
        using var display = new VirtualDisplay();
        display.Enter();
        using var play = new TimedPlay();
        foreach (var level in SoakedLevels)
        {
            Console.WriteLine($"leaving level {level} alone for ten minutes of its clock");
            var held = new List<double>();
            play.Soak(level, Enumerable.Repeat(TimeSpan.FromMinutes(1), SoakMinutes), () => held.Add(InUseMegabytes()));
            var gained = held[^1] - held[0];
            Console.WriteLine(FormattableString.Invariant($"{SoakedLine} {level} {gained:R}"));
        }
        return 0;
    }

    /// <summary>Each frame against the empty frame of the surface that drew it.</summary>
    /// <param name="budgeted">Whether the window draws on this surface here; the other is told, not judged, since it
    /// says little of what a player here gets, as OpenGL emulated on the processor.</param>
    private static Figure[] FrameFigures(string surface, Dictionary<int, LevelTimes> times, bool budgeted)
    {
        if (times.Count == 0)
            return [];
        var ratios = times.ToDictionary(level => level.Key, level => level.Value.Frame / level.Value.EmptyFrame);
        var slowest = ratios.MaxBy(level => level.Value);
        return
        [
            new($"frame{surface}, median level", ratios.Values.Median(), budgeted ? 3 : double.PositiveInfinity, "empty frames"),
            new($"frame{surface}, worst level ({slowest.Key})", slowest.Value, budgeted ? 4 : double.PositiveInfinity, "empty frames"),
        ];
    }

    /// <returns>Each level's times from the pass in which its frame cost the fewest empty frames: the first meets the
    /// runtime still compiling, and either may meet the machine's other work, which the worst of 126 levels would
    /// otherwise report.</returns>
    private static (Dictionary<int, LevelTimes> Better, double Growth, bool OnOpenGl) TwoPasses(IReadOnlyList<int> levels)
    {
        using var play = new TimedPlay();
        Console.WriteLine($"drawing as the window does, {(play.UsesOpenGl ? "through OpenGL" : "on the processor")}");
        var first = Pass(play, levels, "first");
        var held = HeldMegabytes();
        var second = Pass(play, levels, "second");
        var growth = HeldMegabytes() - held;
        var better = first.ToDictionary(level => level.Key, level =>
            second[level.Key] is var again && again.Frame / again.EmptyFrame < level.Value.Frame / level.Value.EmptyFrame ? again with { Load = level.Value.Load } : level.Value);
        return (better, growth, play.UsesOpenGl);
    }

    /// <summary>Where the window draws on the processor, the same through OpenGL, emulated or not.</summary>
    private static Dictionary<int, LevelTimes> OnOpenGl(IReadOnlyList<int> levels)
    {
        try
        {
            using var play = new TimedPlay(onOpenGl: true);
            return Pass(play, levels, "OpenGL");
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"no frames through OpenGL: {failure.Message}");
            return [];
        }
    }

    private static Dictionary<int, LevelTimes> Pass(TimedPlay play, IEnumerable<int> levels, string name) => levels.ToDictionary(level => level, level =>
    {
        Console.Write($"{name} pass, level {level}: ");
        var times = play.Play(level);
        Console.WriteLine($"load {times.Load:F0} ms, frame {times.Frame:F2} ms ({times.Frame / times.EmptyFrame:F1} of its own empty frames)");
        return times;
    });

    /// <param name="named">Says what each thread took, so that a figure over its budget shows where to look.</param>
    private static double PercentOfCore(Process process, TimeSpan? watching = null, string? named = null)
    {
        var span = watching ?? Watching;
        Thread.Sleep(Settling);
        var threads = ThreadTimes(process.Id);
        var before = process.TotalProcessorTime;
        Thread.Sleep(span);
        var percent = 100 * ((process.TotalProcessorTime - before) / span);
        if (named is not null)
        {
            var spent = ThreadTimes(process.Id).Select(thread => (thread.Key.Name, Percent: 100 * (thread.Value - threads.GetValueOrDefault(thread.Key)) / span.TotalNanoseconds))
                .Where(thread => thread.Percent >= 0.005).OrderByDescending(thread => thread.Percent);
            Console.WriteLine($"{named}: {string.Join(", ", spent.Select(thread => $"{thread.Name} {thread.Percent:F2} %"))}");
        }
        return percent;
    }

    /// <summary>Nanoseconds on a processor so far, by thread.</summary>
    private static Dictionary<(int Id, string Name), double> ThreadTimes(int process) => new DirectoryInfo($"/proc/{process}/task").EnumerateDirectories()
        .Select(task =>
        {
            try
            {
                return ((int.Parse(task.Name), File.ReadAllText(Path.Combine(task.FullName, "comm")).Trim()),
                    double.Parse(File.ReadAllText(Path.Combine(task.FullName, "schedstat")).Split(' ')[0]));
            }
            catch (IOException)
            {
                return default;
            }
        })
        .Where(thread => thread.Item1.Item2 is not null)
        .ToDictionary(thread => thread.Item1, thread => thread.Item2);

    /// <summary>Without the garbage, whose amount at any moment is chance.</summary>
    private static double HeldMegabytes()
    {
        CollectAll();
        var held = Environment.WorkingSet / 1e6;
        Console.WriteLine($"{held:F0} MB held, {PeakMegabytes():F0} MB at the peak so far");
        return held;
    }

    /// <summary>
    /// What the managed heap and the C library's heap hold in use, without what either keeps free: after every level
    /// had been played, the system's count for this process swung by megabytes from one minute to the next, and once
    /// by 47 MB at a trim of the native heap, while the managed heap stayed flat to the kilobyte. A leak in either heap
    /// still counts whole.
    /// </summary>
    private static double InUseMegabytes()
    {
        CollectAll();
        var managed = GC.GetGCMemoryInfo().HeapSizeBytes / 1e6;
        if (Posix.NativeHeapInUse() is not { } native)
            return HeldMegabytes();
        Console.WriteLine($"{managed + (native / 1e6):F2} MB in use ({managed:F2} MB managed), {Environment.WorkingSet / 1e6:F0} MB held");
        return managed + (native / 1e6);
    }

    private static void CollectAll()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private static double PeakMegabytes()
    {
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / 1e6;
    }

    private sealed record Figure(string Name, double Value, double Budget, string Unit)
    {
        public bool IsOver => Value > Budget;

        public override string ToString() => double.IsPositiveInfinity(Budget)
            ? $"{Name,-32}{Value,7:F2} {Unit,-14}told, not judged: the window draws otherwise here"
            : $"{Name,-32}{Value,7:F2} {Unit,-14}at most {Budget,-5:G3}{(IsOver ? "OVER" : "ok")}";
    }
}
