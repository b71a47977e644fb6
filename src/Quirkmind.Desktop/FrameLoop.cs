using System.Diagnostics;
using Quirkmind.Desktop.Phone;
using Quirkmind.Desktop.Windowing;

namespace Quirkmind.Desktop;

/// <summary>
/// Steps the world and shows it once for each refresh of the display while anything moves, sleeps until the next input
/// or timer while nothing does, and stands still while the window is away. Whatever must wake it, a post from another
/// thread or a signal to quit, pushes an event, so that no sleep needs to look out for it.
/// </summary>
internal sealed class FrameLoop(World world, GameWindow window, WindowEvents events, DesktopPhone phone, Speaker speaker)
{
    // OpenGL waits for the display itself, so after it the loop wakes a little early, not to miss a refresh.
    private const double EarlyWaking = 0.9;

    // A level at rest still leaves a little garbage, as its hint button pulses, too little for the runtime to collect for
    // hours; and each page that it fills in the meantime is new memory. So before a long sleep the loop collects the
    // young garbage itself, once there is some.
    private const double LongRest = 1;
    private const long GarbageWorthCollecting = 32 << 10;

    private bool _isPastFirstFrame;
    private long _allocatedWhenCollected = GC.GetTotalAllocatedBytes();
    private long _frameBegan = Stopwatch.GetTimestamp();
    private bool _isPaused;

    // While the world rests: when it is next due, in timestamps, or long.MaxValue.
    private long? _restsUntil;

    /// <summary>Logs the game's clock after each frame. The tour keeps time by these lines.</summary>
    public bool LogsFrames { get; init; }

    /// <summary>Told after each frame that showed something new.</summary>
    public Action? Shown { get; init; }

    private double Period => 1.0 / window.RefreshRate;

    public void Run(QuitSignals quit)
    {
        world.Posted += WindowEvents.WakeUp;
        quit.Arrived += WindowEvents.WakeUp;
        var patience = TimeSpan.Zero;
        while (!events.WantsToClose && !quit.Received)
        {
            var stirred = events.Deliver(patience);
            if (_isPaused != window.IsAway)
                SetPaused(window.IsAway);
            patience = _isPaused ? speaker.Rest() : _restsUntil is { } due && !stirred ? Rest(due) : Frame();
        }
        quit.Arrived -= WindowEvents.WakeUp;
        world.Posted -= WindowEvents.WakeUp;
    }

    private void SetPaused(bool paused)
    {
        _isPaused = paused;
        _frameBegan = Stopwatch.GetTimestamp();
        world.SetPaused(paused);
        speaker.SetPaused(paused);
    }

    /// <returns>How long to wait for input before the next frame.</returns>
    private TimeSpan Frame()
    {
        var now = Stopwatch.GetTimestamp();
        var seconds = Stopwatch.GetElapsedTime(_frameBegan, now).TotalSeconds;

        // A rest is no stall: it counts whole, all but the frame that ends it, up to when the world was due. Past that it
        // was a stall after all, which the world counts as one short frame.
        if (_restsUntil is { } until)
        {
            var due = until == long.MaxValue ? double.PositiveInfinity : Stopwatch.GetElapsedTime(_frameBegan, until).TotalSeconds;
            var rested = Math.Clamp(seconds - Period, 0, Math.Max(0, due));
            world.Rest(rested);
            seconds -= rested;
            _restsUntil = null;
        }
        _frameBegan = now;

        world.Frame((float)seconds);
        var presented = window.Show(world, phone.Nudge.Step((float)seconds));
        LogFrame();
        if (presented)
            Shown?.Invoke();

        // The first frame is the loading screen's, which only waits for the game: the next follows at once.
        if (!_isPastFirstFrame)
        {
            _isPastFirstFrame = true;
            return TimeSpan.Zero;
        }

        var still = presented || !phone.Nudge.IsStill ? 0 : world.SecondsAtRest();
        if (still > Period)
        {
            if (still >= LongRest)
                CollectYoungGarbage();
            _restsUntil = double.IsPositiveInfinity(still) ? long.MaxValue : now + (long)(still * Stopwatch.Frequency);
            return Rest(_restsUntil.Value);
        }

        var period = Math.Max((presented && window.UsesOpenGl ? EarlyWaking : 1) * Period, 1.0 / phone.MostFramesPerSecond);
        Desk.Sleep(TimeSpan.FromSeconds(period) - Stopwatch.GetElapsedTime(_frameBegan));
        return TimeSpan.Zero;
    }

    /// <summary>Passes the time since the last frame unstepped, unless the world is due.</summary>
    /// <returns>How long to wait for input.</returns>
    private TimeSpan Rest(long due)
    {
        var now = Stopwatch.GetTimestamp();
        if (now >= due)
            return Frame();

        // The tour keeps time by the logged clock, which must go on while the world sleeps.
        if (LogsFrames)
        {
            world.Rest(Stopwatch.GetElapsedTime(_frameBegan, now).TotalSeconds);
            _frameBegan = now;
            LogFrame();
        }

        var left = due == long.MaxValue ? Timeout.InfiniteTimeSpan : Stopwatch.GetElapsedTime(now, due);
        return LogsFrames && (left == Timeout.InfiniteTimeSpan || left.TotalSeconds > Period) ? TimeSpan.FromSeconds(Period) : left;
    }

    private void CollectYoungGarbage()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - _allocatedWhenCollected < GarbageWorthCollecting)
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        _allocatedWhenCollected = allocated;
    }

    private void LogFrame()
    {
        if (LogsFrames)
            world.Log.Trace($"Frame at {world.Clock.RealNow:F3}");
    }
}
