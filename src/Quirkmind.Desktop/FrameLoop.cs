using System.Diagnostics;
using Quirkmind.Desktop.Phone;
using Quirkmind.Desktop.Windowing;

namespace Quirkmind.Desktop;

/// <summary>Steps the world and shows it, once for each refresh of the display, and stands still while the window is away.</summary>
internal sealed class FrameLoop(World world, GameWindow window, WindowEvents events, DesktopPhone phone, Speaker speaker)
{
    // OpenGL waits for the display itself, so after it the loop wakes a little early, not to miss a refresh.
    private const double EarlyWaking = 0.9;

    private static readonly TimeSpan SignalCheck = TimeSpan.FromMilliseconds(200);

    private long _frameBegan = Stopwatch.GetTimestamp();
    private bool _isPaused;

    /// <summary>Logs the game's clock after each frame. The tour keeps time by these lines.</summary>
    public bool LogsFrames { get; init; }

    public void Run(QuitSignals quit)
    {
        while (!events.WantsToClose && !quit.Received)
        {
            events.Deliver(patience: _isPaused ? SignalCheck : TimeSpan.Zero);
            if (_isPaused != window.IsAway)
                SetPaused(window.IsAway);
            if (!_isPaused)
                Frame();
        }
    }

    private void SetPaused(bool paused)
    {
        _isPaused = paused;
        _frameBegan = Stopwatch.GetTimestamp();
        world.SetPaused(paused);
        speaker.SetPaused(paused);
    }

    private void Frame()
    {
        var now = Stopwatch.GetTimestamp();
        var seconds = (float)Stopwatch.GetElapsedTime(_frameBegan, now).TotalSeconds;
        _frameBegan = now;

        world.Frame(seconds);
        var presented = window.Show(world, phone.Nudge.Step(seconds));
        if (LogsFrames)
            world.Log.Trace($"Frame at {world.Clock.RealNow:F3}");

        var period = Math.Max((presented && window.UsesOpenGl ? EarlyWaking : 1) / window.RefreshRate, 1.0 / phone.MostFramesPerSecond);
        Desk.Sleep(TimeSpan.FromSeconds(period) - Stopwatch.GetElapsedTime(_frameBegan));
    }
}
