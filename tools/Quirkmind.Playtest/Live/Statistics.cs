/*
 * Sorts the values to find their middle one.
 */
namespace Quirkmind.Playtest.Live;

internal static class Statistics
{
    public static double Median(this IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        // Four values give index 2, the upper middle; none throws.
        return sorted[sorted.Count / 2];
    }
}
