using System.Diagnostics;

namespace Quirkmind.Playtest.Live;

/// <summary>Works the display's real mouse and keys, through xdotool.</summary>
internal sealed class Robot : IDisposable
{
    // The mouse's own buttons, which a left-handed player's map swaps.
    private const int LeftButton = 1, RightButton = 3, WheelUp = 4, WheelDown = 5;
    private static readonly TimeSpan LongestFocusChange = TimeSpan.FromSeconds(10);

    private readonly Process _xdotool;
    private readonly string _window;
    private readonly View _view;
    private readonly VirtualDisplay _display;
    private readonly int _left, _right;

    public Robot(VirtualDisplay display)
    {
        _window = display.Run("xdotool", "search", "--onlyvisible", "--name", "^Quirkmind$").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .LastOrDefault() ?? throw new PlaytestFailure("no window is titled \"Quirkmind\"");

        // Where the inside of the window is on the display. xdotool's own geometry adds a window manager's frame twice.
        var geometry = display.Run("xwininfo", "-id", _window).Split('\n')
            .Select(line => line.Split(':', 2))
            .Where(pair => pair.Length == 2)
            .DistinctBy(pair => pair[0].Trim())
            .ToDictionary(pair => pair[0].Trim(), pair => pair[1].Trim());
        var view = View.Fit(Screen.Size, int.Parse(geometry["Width"]), int.Parse(geometry["Height"]));
        _view = view with { Left = view.Left + int.Parse(geometry["Absolute upper-left X"]), Top = view.Top + int.Parse(geometry["Absolute upper-left Y"]) };
        (_left, _right) = display.IsLeftHanded ? (RightButton, LeftButton) : (LeftButton, RightButton);
        _xdotool = display.Start("xdotool", "-");
        _display = display;

        // Where there is no window manager, nothing else does this.
        Say($"windowfocus {_window}");
    }

    /// <summary>The game's window, by X's number for it.</summary>
    public string Window => _window;

    public void Give(Input input) => Say(input switch
    {
        Input.MouseMove(var position) when _view.ToPixel(position) is var (x, y) => $"mousemove {Math.Max(0, x):F0} {Math.Max(0, y):F0}",
        Input.LeftButton(var down) => $"{(down ? "mousedown" : "mouseup")} {_left}",
        Input.RightClick => Click(_right),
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

    // The commands on a window are run apart: given through the line that the rest go down, each waits for the next.

    /// <summary>Clicks inside another window, as a player does who turns to another program.</summary>
    public void ClickOn(string window) => _display.Run("xdotool", "mousemove", "--window", window, "10", "10", "click", $"{_left}");

    /// <summary>Gives a window the focus as a player's Alt+Tab does, or with no window manager, as a program can.</summary>
    public void Focus(string window) => _display.Run("xdotool", _display.IsManaged ? "windowactivate" : "windowfocus", window);

    /// <summary>Waits until a window has the focus, as the display tells.</summary>
    public void WaitForFocus(string window)
    {
        var waiting = Stopwatch.StartNew();
        while (_display.Run("xdotool", "getwindowfocus").Trim() != window)
        {
            if (waiting.Elapsed > LongestFocusChange)
                throw new PlaytestFailure($"the focus never went to window {window}");
            Thread.Sleep(20);
        }
    }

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
