/*
 * Drives an iterator of waits, one step at a time. Step runs the iterator to its next yield and
 * notes when that wait ends; IsDue then tells the schedule when to step again. Running out of
 * steps stops the sequence.
 */
namespace Quirkmind.Engine.Timing;

/// <summary>A running timed sequence. It goes on while its owner is hidden and ends when the owner is destroyed.</summary>
public sealed class Sequence
{
    private const double Tolerance = 1e-4;

    private readonly IEnumerator<Wait> _steps;
    private WaitKind _kind;
    private double _due;
    private bool _stopped;

    internal Sequence(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        _steps = steps.GetEnumerator();
    }

    private Component Owner { get; }

    internal bool IsOver => _stopped || Owner.Node.IsDoomed;

    public void Stop() => _stopped = true;

    internal static IEnumerable<Wait> Delayed(float seconds, Action action)
    {
        // An iterator's body runs only when stepped, so the first step merely sets the wait and
        // the second calls the action.
        yield return Wait.Seconds(seconds);
        action();
    }

    internal bool IsDue(Clock clock, bool endOfFrame) =>
        !IsOver && (_kind == WaitKind.EndOfFrame ? endOfFrame : !endOfFrame && Time(clock) + Tolerance >= _due);

    /// <summary>In real seconds.</summary>
    internal double SecondsToNextStep(Clock clock) => _kind switch
    {
        WaitKind.EndOfFrame => 0,
        WaitKind.Real => Math.Max(0, _due - clock.RealNow),
        _ => clock.Scale > 0 ? Math.Max(0, (_due - clock.Now) / clock.Scale) : double.PositiveInfinity,
    };

    internal void Step(Clock clock)
    {
        if (!_steps.MoveNext())
        {
            Stop();
            return;
        }
        _kind = _steps.Current.Kind;
        // The kind must be set first, since Time picks the clock by it. Half a second yielded at 2
        // falls due at 2.5.
        _due = Time(clock) + _steps.Current.Duration;
    }

    private double Time(Clock clock) => _kind == WaitKind.Real ? clock.RealNow : clock.Now;
}
