namespace Quirkmind.Game.Sounds;

/// <summary>A value that glides through points spread evenly over a sound. One point is a constant.</summary>
internal static class Curve
{
    /// <summary>Samples between two readings of a pitch or filter curve: too brief to hear as steps.</summary>
    public const int Step = 32;

    public static double At(this double[] points, int sample, int length)
    {
        double position = (points.Length - 1.0) * sample / length;
        int index = (int)position;
        return double.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], position - index);
    }
}
