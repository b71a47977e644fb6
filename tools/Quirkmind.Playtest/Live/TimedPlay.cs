using System.Diagnostics;
using Quirkmind.Desktop;
using Quirkmind.Desktop.Windowing;

namespace Quirkmind.Playtest.Live;

/// <summary>All in milliseconds. <paramref name="Frame"/> is the median of the frames that showed something new.</summary>
internal readonly record struct LevelTimes(double Load, double Frame, double EmptyFrame);

/// <summary>Plays walkthroughs in one long game through a real window, as fast as it will go.</summary>
internal sealed class TimedPlay : IDisposable
{
    private const int EmptyFrames = 200;

    private readonly Session _session = Session.At(1);
    private readonly GameWindow _window;
    private int _lastPlayed = 1;

    /// <param name="onOpenGl">Whether to draw through OpenGL even where it is emulated, rather than as the window would.</param>
    public TimedPlay(bool onOpenGl = false)
    {
        WarmUp.Start().Wait();
        WarmUp.RenderSounds();
        _window = new GameWindow(_session.Seen, new WindowOptions(WaitsForDisplay: false, AcceptsEmulatedGl: onOpenGl));
        if (onOpenGl && !_window.UsesOpenGl)
            throw new PlaytestFailure("there is no OpenGL to measure");
        _session.Start();
    }

    public bool UsesOpenGl => _window.UsesOpenGl;

    public LevelTimes Play(int level)
    {
        var empty = TimeEmptyFrame(_window);
        ReturnToLastLevel();
        var load = Time(() =>
        {
            _session.Game.OpenLevelFromMap(level);
            _session.Frame();
            _window.Show(_session.World);
        });
        _lastPlayed = level;
        return new(load, TimeWalkthrough().Median(), empty);
    }

    /// <summary>Leaves a level alone, on the game's clock and drawing every frame, for as long as each of the spans.</summary>
    /// <param name="measure">Called at the end of each span.</param>
    public void Soak(int level, IEnumerable<TimeSpan> spans, Action measure)
    {
        _session.Game.OpenLevelFromMap(level);
        foreach (var span in spans)
        {
            for (var end = _session.Now + span.TotalSeconds; _session.Now < end;)
            {
                _session.Frame();
                _window.Show(_session.World);
            }
            measure();
        }
    }

    public void Dispose() => _window.Dispose();

    /// <summary>Clears the finish panel away without going on, so that the next level's art is still unread when it is timed.</summary>
    private void ReturnToLastLevel()
    {
        Session.WriteReturningPlayer(_session.Prefs, _lastPlayed);
        _session.Restart();
        _session.Run(0.1f);
        _session.Trace.Clear();
        _window.Show(_session.World);
    }

    private List<double> TimeWalkthrough()
    {
        List<double> frames = [];
        var outcome = new Outcome(_session);
        var began = 0L;

        // Posted work opens a frame, so the player's own thinking between frames is left out.
        void TimeNextFrame() => _session.World.Post(() => began = Stopwatch.GetTimestamp());
        TimeNextFrame();
        _session.FramePassed = () =>
        {
            if (_window.Show(_session.World))
                frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            if (outcome.IsWon)
                _session.FramePassed = null;
            TimeNextFrame();
        };
        Walkthrough.Play(_session);
        _window.Show(_session.World);
        return frames;
    }

    private static double TimeEmptyFrame(GameWindow window) => Enumerable.Range(0, EmptyFrames).Select(_ => Time(window.ShowBlank)).Median();

    private static double Time(Action action)
    {
        var began = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
