using System.Diagnostics;

namespace Quirkmind.Playtest.Live;

/// <summary>An X server of its own, by default with room for the window at its usual size.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(20);

    private readonly Process _server;
    private readonly Process? _windowManager;
    private readonly Dictionary<string, string> _variables;
    private readonly List<Process> _others = [];

    /// <param name="managed">With a window manager, as on every desktop: it brings a click to the window otherwise.</param>
    public VirtualDisplay(int width = 800, int height = 1100, bool managed = false)
    {
        _server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _server.BeginErrorReadLine();
        var number = _server.StandardOutput.ReadLine() ?? throw new PlaytestFailure("Xvfb did not start");
        _variables = new() { ["DISPLAY"] = $":{number}", ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" };
        if (managed)
            _windowManager = StartWindowManager();
    }

    public string Name => _variables["DISPLAY"];

    public bool IsManaged => _windowManager is not null;

    /// <summary>Whether the mouse's right button is the player's left one.</summary>
    public bool IsLeftHanded { get; private set; }

    /// <summary>Swaps the mouse's left and right buttons, as a left-handed player's map does.</summary>
    public void MakeLeftHanded()
    {
        using var xmodmap = Start("xmodmap", "-e", "pointer = 3 2 1");
        xmodmap.StandardOutput.ReadToEnd();
        xmodmap.WaitForExit();
        if (xmodmap.ExitCode != 0)
            throw new PlaytestFailure($"xmodmap failed: {xmodmap.StandardError.ReadToEnd()}");
        IsLeftHanded = true;
    }

    /// <summary>Opens a small window of another program in the display's top left corner, and waits until it shows.</summary>
    /// <returns>X's number for the window.</returns>
    public string OpenAnotherWindow()
    {
        _others.Add(Start("xlogo", "-geometry", "100x100+0+0"));
        var waiting = Stopwatch.StartNew();
        while (waiting.Elapsed < LongestStart)
        {
            if (Run("xdotool", "search", "--onlyvisible", "--name", "^xlogo$").Trim() is [_, ..] window)
                return window;
            Thread.Sleep(20);
        }
        throw new PlaytestFailure("xlogo never showed its window");
    }

    /// <summary>Makes it the display on which this process opens its own windows.</summary>
    public void Enter()
    {
        foreach (var (name, value) in _variables)
            Posix.SetVariable(name, value);
    }

    public Process Start(string program, params string[] arguments) => Process.Start(StartInfo(program, arguments))!;

    public ProcessStartInfo StartInfo(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in _variables)
            start.Environment[name] = value;
        return start;
    }

    /// <returns>What the program printed.</returns>
    public string Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        return process.StandardOutput.ReadToEnd();
    }

    private Process StartWindowManager()
    {
        const string Ready = "window manager ready";
        var manager = Start("openbox", "--startup", $"echo {Ready}");

        // It says other things there too, such as that it has no menu, and it is read to the end so that it never blocks.
        var said = new List<string>();
        var ready = new TaskCompletionSource<bool>();
        _ = Task.Run(() =>
        {
            for (var line = manager.StandardOutput.ReadLine(); line is not null; line = manager.StandardOutput.ReadLine())
            {
                if (line == Ready)
                    ready.TrySetResult(true);
                else if (!ready.Task.IsCompleted)
                    lock (said)
                        said.Add(line);
            }
            ready.TrySetResult(false);
        });
        if (!ready.Task.Wait(LongestStart) || !ready.Task.Result)
        {
            Posix.End(manager);
            lock (said)
                throw new PlaytestFailure($"openbox did not start: {string.Join('\n', said)}");
        }
        manager.BeginErrorReadLine();
        return manager;
    }

    public byte[] RunForBytes(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        using var bytes = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(bytes);
        process.WaitForExit();
        return process.ExitCode == 0 ? bytes.ToArray() : throw new PlaytestFailure($"{program} failed: {process.StandardError.ReadToEnd()}");
    }

    /// <summary>Sets a variable for the programs started from now on.</summary>
    public void Set(string name, string value) => _variables[name] = value;

    public void Dispose()
    {
        foreach (var other in _others)
        {
            Posix.End(other);
            other.Dispose();
        }
        if (_windowManager is not null)
        {
            Posix.End(_windowManager);
            _windowManager.Dispose();
        }
        Posix.End(_server);
        _server.Dispose();
    }
}
