using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Quirkmind.Desktop.Storage;

namespace Quirkmind.Playtest.Live;

/// <summary>The real executable on a level, with a data folder of its own, watched through the files that it writes.</summary>
internal sealed class RunningGame : IDisposable
{
    private const string FrameLine = "Frame at ", LogTimeFormat = "yyyy-MM-dd HH:mm:ss.fff";

    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(60);

    private readonly GameCommand _command;
    private readonly DataFolder _folder;
    private readonly GrowingFile _log, _events;
    private readonly List<string> _reported = [], _logged = [];
    private readonly List<DateTime> _frames = [];
    private readonly Stopwatch _silence = Stopwatch.StartNew();
    private readonly VirtualDisplay _display;
    private Task<string> _complaints;

    /// <param name="logsFrames">Without it <see cref="Clock"/> stands still.</param>
    /// <param name="arrange">Changes the save of a returning player on the level before the game starts.</param>
    public RunningGame(VirtualDisplay display, int level, bool logsFrames = true, GameCommand? command = null, Action<IPreferences>? arrange = null)
    {
        _command = command ?? GameCommand.Beside;
        // The tour clears the folder afterwards, so it must not hold a player's save.
        if (Directory.Exists(_command.OwnFolder))
            throw new PlaytestFailure($"{_command.OwnFolder} already exists, and only a folder of the game's own can be played in");
        _folder = new(_command.OwnFolder ?? Directory.CreateTempSubdirectory("quirkmind-").FullName, Console.Error.WriteLine);

        using (var preferences = new PreferencesFile(_folder, new Recorder()))
        {
            Session.WriteReturningPlayer(preferences, level);
            arrange?.Invoke(preferences);
        }
        var settings = new Dictionary<string, bool>();
        if (logsFrames)
            settings[nameof(Settings.TraceLog)] = true;
        if (_command.OnOpenGl || _command.OnBrokenOpenGl)
            settings[nameof(Settings.AllowSoftwareGlForTesting)] = true;
        if (settings.Count > 0)
            File.WriteAllText(_folder.SettingsPath, JsonSerializer.Serialize(settings));

        (_log, _events) = (new GrowingFile(_folder.LogPath), new GrowingFile(_folder.EventsPath));
        _display = display;
        Started = DateTime.UtcNow;
        (Process, _complaints) = Launch();
    }

    public Process Process { get; private set; }

    public DateTime Started { get; }

    /// <summary>The most memory that the game has held at once, as the system counts it.</summary>
    public double PeakMegabytes => File.ReadLines($"/proc/{Process.Id}/status")
        .Where(line => line.StartsWith("VmHWM:"))
        .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1e3)
        .Single();

    /// <summary>The game's time at its latest frame. On a busy machine it falls behind the wall's.</summary>
    public double Clock { get; private set; }

    public string PreferencesPath => _folder.PreferencesPath;

    /// <summary>The names of the events of one kind reported so far, in order.</summary>
    public IEnumerable<string> ReportedNames(string kind) => _reported.Select(line => JsonDocument.Parse(line).RootElement)
        .Where(entry => entry.GetProperty("kind").GetString() == kind)
        .Select(entry => entry.GetProperty("name").GetString()!);

    public bool HasReported(string name) => _reported.Exists(line => line.Contains($"\"{name}\""));

    public bool HasLogged(string text) => _logged.Exists(line => line.Contains(text));

    /// <summary>The lines of the log so far, but for those of the frames.</summary>
    public IReadOnlyList<string> Logged => _logged;

    /// <summary>Waits for the event that says the level has loaded.</summary>
    public void WaitForLevel(int level)
    {
        WaitUntil(() => HasReported($"LEVEL_{level}_LOADED") || Clock > LongestSilence.TotalSeconds);
        if (!HasReported($"LEVEL_{level}_LOADED"))
            throw new PlaytestFailure("the game never loaded it");
    }

    /// <summary>Waits for the level's first frame, logged after the event that says it has loaded.</summary>
    /// <returns>When the frame was shown, by the game's own log.</returns>
    public DateTime WaitForFirstFrame(int level)
    {
        WaitForLevel(level);
        var loaded = _reported.Select(line => JsonDocument.Parse(line).RootElement)
            .Where(entry => entry.GetProperty("name").GetString() == $"LEVEL_{level}_LOADED")
            .Select(entry => entry.GetProperty("time").GetDateTimeOffset().UtcDateTime)
            .First();

        // The log counts whole milliseconds.
        loaded = loaded.AddTicks(-(loaded.Ticks % TimeSpan.TicksPerMillisecond));
        WaitUntil(() => _frames.Exists(time => time >= loaded));
        return _frames.Find(time => time >= loaded);
    }

    public void WaitUntil(Func<bool> condition)
    {
        for (CatchUp(); !condition(); CatchUp())
        {
            if (Process.HasExited)
                throw Ended();
            if (_silence.Elapsed > LongestSilence)
                throw new PlaytestFailure("the game hangs");
            Thread.Sleep(2);
        }
    }

    /// <summary>Fails unless the game ends in good order when asked to.</summary>
    /// <param name="robot">Closes the window of a Windows program.</param>
    public void Quit(Robot? robot = null)
    {
        if (_command.IsWindows && robot is not null)
        {
            robot.CloseWindow();
            if (!Process.WaitForExit(LongestSilence))
                throw new PlaytestFailure("the game stayed open when its window was closed");
        }
        Posix.End(Process);
        if (Process.ExitCode != 0)
            throw Ended();
    }

    /// <summary>Ends the game with no chance to tidy up, as a crash or a power cut would.</summary>
    public void Kill()
    {
        Process.Kill();
        Process.WaitForExit();
    }

    /// <summary>Starts the game again on its files, once it has ended.</summary>
    public void StartAgain()
    {
        Process.Dispose();
        _reported.Clear();
        _logged.Clear();
        Clock = 0;
        (Process, _complaints) = Launch();
    }

    /// <summary>What the save holds under a key, read as the next start reads it. Only while the game is not running.</summary>
    public float SavedFloat(string key)
    {
        using var preferences = new PreferencesFile(_folder, new Recorder());
        return preferences.GetFloat(key);
    }

    public void Dispose()
    {
        Posix.End(Process);
        Process.Dispose();
        Directory.Delete(_folder.Root, recursive: true);
    }

    private (Process, Task<string>) Launch()
    {
        string[] told = _command.OwnFolder is null ? ["--data-dir", _command.PathForGame(_folder.Root)] : [];
        var start = _display.StartInfo(_command.Command[0], [.. _command.Command.Skip(1), .. told, "--seed", "1"]);
        if (_command.IsWindows)
            start.Environment["SDL_VIDEO_DRIVER"] = "windows";
        var process = Process.Start(start)!;
        return (process, process.StandardError.ReadToEndAsync());
    }

    private PlaytestFailure Ended()
    {
        var log = File.Exists(_folder.LogPath) ? File.ReadLines(_folder.LogPath).SkipWhile(line => !line.Contains(" Error ")).Take(8) : [];
        return new($"the game ended with code {Process.ExitCode}: {_complaints.Result}{string.Join('\n', log)}");
    }

    private void CatchUp()
    {
        _reported.AddRange(_events.NewLines());
        var lines = _log.NewLines();
        _logged.AddRange(lines.Where(line => !line.Contains(FrameLine)));
        var frames = lines.Where(line => line.Contains(FrameLine)).ToList();
        if (frames is [])
            return;
        _frames.AddRange(frames.Select(line => DateTime.ParseExact(line[..LogTimeFormat.Length], LogTimeFormat, CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeLocal | DateTimeStyles.AdjustToUniversal)));
        Clock = double.Parse(frames[^1].Split(FrameLine)[1]);
        _silence.Restart();
    }
}
