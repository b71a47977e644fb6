/*
 * Describes a pause as a kind, which picks the clock or the end-of-frame pass, and a duration in
 * seconds on that clock.
 */
namespace Quirkmind.Engine.Timing;

public enum WaitKind { Scaled, Real, EndOfFrame }

/// <summary>What a timed sequence yields between its steps.</summary>
public readonly record struct Wait(WaitKind Kind, float Duration)
{
    public static readonly Wait EndOfFrame = new(WaitKind.EndOfFrame, 0);

    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.Real, seconds);
}
