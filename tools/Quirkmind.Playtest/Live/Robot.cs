using System.Diagnostics;

namespace Quirkmind.Playtest.Live;

/// <summary>Works the display's real mouse and keys, through xdotool.</summary>
internal sealed class Robot : IDisposable
{
    private const int LeftButton = 1, RightButton = 3, WheelUp = 4, WheelDown = 5;

    private readonly Process _xdotool;
    private readonly string _window;
    private readonly View _view;
    private readonly VirtualDisplay _display;

    public Robot(VirtualDisplay display)
    {
        var window = display.Run("xdotool", "search", "--onlyvisible", "--name", "^Quirkmind$", "getwindowgeometry", "--shell")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        _window = window.GetValueOrDefault("WINDOW") ?? throw new PlaytestFailure("no window is titled \"Quirkmind\"");

        var view = View.Fit(Screen.Size, int.Parse(window["WIDTH"]), int.Parse(window["HEIGHT"]));
        _view = view with { Left = view.Left + int.Parse(window["X"]), Top = view.Top + int.Parse(window["Y"]) };
        _xdotool = display.Start("xdotool", "-");
        _display = display;

        // Where there is no window manager, nothing else does this.
        Say($"windowfocus {_window}");
    }

    public void Give(Input input) => Say(input switch
    {
        Input.MouseMove(var position) when _view.ToPixel(position) is var (x, y) => $"mousemove {Math.Max(0, x):F0} {Math.Max(0, y):F0}",
        Input.LeftButton(var down) => $"{(down ? "mousedown" : "mouseup")} {LeftButton}",
        Input.RightClick => Click(RightButton),
        Input.Wheel(var notches) => Click(notches > 0 ? WheelUp : WheelDown),
        Input.KeyChange(var key, var down) => $"{(down ? "keydown" : "keyup")} --delay 0 {NameOf(key)}",
        _ => throw new PlaytestFailure($"mouse and keys cannot give {input}"),
    });

    /// <summary>In the display's pixels, as a player would drag its corner.</summary>
    public void Resize(int width, int height) => Say($"windowsize {_window} {width} {height}");

    /// <summary>Takes the window off the screen, as minimising does.</summary>
    public void PutWindowAway() => Say($"windowunmap {_window}");

    /// <summary>As a player's Alt+F4 does, where the window's system handles it.</summary>
    public void CloseWindow() => Say($"key --window {_window} alt+F4");

    /// <summary>What the window shows now.</summary>
    public SKBitmap Photograph() => Xwd.Read(_display.RunForBytes("xwd", "-id", _window, "-silent"));

    public void Dispose()
    {
        _xdotool.StandardInput.Close();
        _xdotool.WaitForExit();
        _xdotool.Dispose();
    }

    private static string Click(int button) => $"mousedown {button}\nmouseup {button}";

    private static string NameOf(Key key) => key is Key.S or Key.Space ? key.ToString().ToLowerInvariant() : key.ToString();

    private void Say(string command) => _xdotool.StandardInput.WriteLine(command);
}
