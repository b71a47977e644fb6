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

    /// <summary>
    /// The curve with a random wander of up to the fraction <paramref name="amount"/> of it, <paramref name="perSecond"/>
    /// times a second: a throat that cannot hold its pitch or level sounds hoarse.
    /// </summary>
    public static double[] Jittered(this double[] points, double seconds, double amount, double perSecond, int seed)
    {
        var random = new Random(seed);
        int count = Math.Max(2, (int)(seconds * perSecond));
        return [.. Enumerable.Range(0, count).Select(i => points.At(i, count - 1) * (1 + amount * (2 * random.NextDouble() - 1)))];
    }
}
