namespace Quirkmind.Engine.Timing;

public sealed class Clock
{
    /// <summary>A long stall counts as one frame of this length.</summary>
    public const float LongestFrame = 0.1f;

    public float Scale { get; set; } = 1;

    /// <summary>This frame's length in scaled seconds.</summary>
    public float Delta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    /// <summary>Lets time pass in which nothing happened, so it is no stall and counts whole.</summary>
    internal void Pass(double seconds)
    {
        Now += seconds * Scale;
        RealNow += seconds;
    }

    internal void Advance(float seconds)
    {
        var real = Math.Clamp(seconds, 0, LongestFrame);
        Delta = real * Scale;
        Now += Delta;
        RealNow += real;
    }
}
