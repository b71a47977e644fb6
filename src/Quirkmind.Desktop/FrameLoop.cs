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

    /// <summary>
    /// Told after each frame, and while the world rests once a refresh, with its clock brought up to the moment, for a
    /// host that watches from outside. It keeps the loop from sleeping longer than a refresh.
    /// </summary>
    public Action? Watch { get; init; }

    /// <summary>Told after each frame that showed something new.</summary>
    public Action? Shown { get; init; }

    private double Period => 1.0 / window.RefreshRate;

    public void Run(QuitSignals quit, Closing closing)
    {
        world.Posted += WindowEvents.WakeUp;
        quit.Arrived += WindowEvents.WakeUp;
        var patience = TimeSpan.Zero;
        while (!closing.IsDue && !quit.Received)
        {
            var stirred = events.Deliver(patience);
            if (events.TakeCloseRequest())
            {
                closing.Requested();
                if (closing.IsDue)
                    break;
            }
            if (_isPaused != window.IsAway)
                SetPaused(window.IsAway);

            if (_isPaused)
                patience = speaker.Rest();
            else if (IsResting(stirred))
                patience = Rest();
            else
                patience = Pace(Frame());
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

    /// <summary>Whether the world may go on resting: nothing has happened and it is not yet due.</summary>
    private bool IsResting(bool stirred) => _restsUntil is { } due && !stirred && Stopwatch.GetTimestamp() < due;

    /// <summary>Steps the world and shows it.</summary>
    /// <returns>Whether anything new was shown.</returns>
    private bool Frame()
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
        Watch?.Invoke();
        if (presented)
            Shown?.Invoke();
        return presented;
    }

    /// <summary>After a frame, begins a rest if nothing can move, and otherwise waits out the refresh.</summary>
    /// <returns>How long to wait for input before the next step.</returns>
    private TimeSpan Pace(bool presented)
    {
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
            _restsUntil = double.IsPositiveInfinity(still) ? long.MaxValue : _frameBegan + (long)(still * Stopwatch.Frequency);
            return Patience(Stopwatch.GetTimestamp());
        }

        var period = Math.Max((presented && window.UsesOpenGl ? EarlyWaking : 1) * Period, 1.0 / phone.MostFramesPerSecond);
        Desk.Sleep(TimeSpan.FromSeconds(period) - Stopwatch.GetElapsedTime(_frameBegan));
        return TimeSpan.Zero;
    }

    /// <summary>Passes the time since the last frame unstepped, for a watcher to see.</summary>
    /// <returns>How long to wait for input.</returns>
    private TimeSpan Rest()
    {
        var now = Stopwatch.GetTimestamp();
        if (Watch is not null)
        {
            world.Rest(Stopwatch.GetElapsedTime(_frameBegan, now).TotalSeconds);
            _frameBegan = now;
            Watch();
        }
        return Patience(now);
    }

    /// <summary>How long a rest may wait for input: until the world is due, and no longer than a refresh while watched.</summary>
    private TimeSpan Patience(long now)
    {
        var due = _restsUntil!.Value;
        if (due != long.MaxValue && now >= due)
            return TimeSpan.Zero;
        var left = due == long.MaxValue ? Timeout.InfiniteTimeSpan : Stopwatch.GetElapsedTime(now, due);
        return Watch is not null && (left == Timeout.InfiniteTimeSpan || left.TotalSeconds > Period) ? TimeSpan.FromSeconds(Period) : left;
    }

    private void CollectYoungGarbage()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - _allocatedWhenCollected < GarbageWorthCollecting)
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        _allocatedWhenCollected = allocated;
    }
}
