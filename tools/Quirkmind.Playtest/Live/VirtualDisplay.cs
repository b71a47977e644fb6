using System.Diagnostics;

namespace Quirkmind.Playtest.Live;

/// <summary>An X server of its own, by default with room for the window at its usual size.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;
    private readonly Dictionary<string, string> _variables;

    public VirtualDisplay(int width = 800, int height = 1100)
    {
        _server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _server.BeginErrorReadLine();
        var number = _server.StandardOutput.ReadLine() ?? throw new PlaytestFailure("Xvfb did not start");
        _variables = new() { ["DISPLAY"] = $":{number}", ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" };
    }

    public string Name => _variables["DISPLAY"];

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

    public byte[] RunForBytes(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        using var bytes = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(bytes);
        process.WaitForExit();
        return process.ExitCode == 0 ? bytes.ToArray() : throw new PlaytestFailure($"{program} failed: {process.StandardError.ReadToEnd()}");
    }

    public void Dispose()
    {
        Posix.End(_server);
        _server.Dispose();
    }
}
