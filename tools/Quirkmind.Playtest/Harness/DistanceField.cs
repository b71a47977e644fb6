namespace Quirkmind.Playtest.Harness;

/// <summary>Distances across a grid of samples a step apart, each from the nearest sample that is not set.</summary>
internal static class DistanceField
{
    /// <summary>Farther than any two points of the screen, squared, and yet well within a double's precision.</summary>
    private const double Far = 1e12;

    /// <param name="set">Indexed by row, then column.</param>
    /// <param name="unsetAround">Whether what lies beyond the grid counts as unset.</param>
    /// <returns>For each set sample, its distance from the nearest unset one; 0 where unset, and about 1e6 where nothing is unset.</returns>
    public static float[,] Of(bool[,] set, Vec2 step, bool unsetAround)
    {
        var ring = unsetAround ? 1 : 0;
        var (rows, columns) = (set.GetLength(0) + 2 * ring, set.GetLength(1) + 2 * ring);
        var distances = new double[rows][];
        for (var row = 0; row < rows; row++)
        {
            distances[row] = new double[columns];
            for (var column = 0; column < columns; column++)
            {
                var (r, c) = (row - ring, column - ring);
                var inside = r >= 0 && c >= 0 && r < set.GetLength(0) && c < set.GetLength(1) && set[r, c];
                distances[row][column] = inside ? Far : 0;
            }
        }

        var line = new double[rows];
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
                line[row] = distances[row][column];
            SpreadSquaredDistances(line, step.Y);
            for (var row = 0; row < rows; row++)
                distances[row][column] = line[row];
        }
        foreach (var row in distances)
            SpreadSquaredDistances(row, step.X);

        var result = new float[set.GetLength(0), set.GetLength(1)];
        for (var r = 0; r < set.GetLength(0); r++)
        {
            for (var c = 0; c < set.GetLength(1); c++)
                result[r, c] = MathF.Sqrt((float)distances[r + ring][c + ring]);
        }
        return result;
    }

    /// <summary>
    /// Turns a line of cells a step apart, each holding its squared distance from the nearest miss, into the same
    /// along the line and across it: the lower envelope of a parabola rooted at each cell.
    /// </summary>
    private static void SpreadSquaredDistances(double[] cells, float step)
    {
        var given = (double[])cells.Clone();
        var roots = new int[cells.Length];
        var starts = new double[cells.Length + 1];
        double Meeting(int a, int b) => (given[b] + Square(b * step) - given[a] - Square(a * step)) / (2 * step * (b - a));

        var last = 0;
        starts[0] = double.NegativeInfinity;
        starts[1] = double.PositiveInfinity;
        for (var i = 1; i < cells.Length; i++)
        {
            var meeting = Meeting(roots[last], i);
            while (meeting <= starts[last])
                meeting = Meeting(roots[--last], i);
            roots[++last] = i;
            starts[last] = meeting;
            starts[last + 1] = double.PositiveInfinity;
        }

        for (int i = 0, k = 0; i < cells.Length; i++)
        {
            while (starts[k + 1] < i * step)
                k++;
            cells[i] = Square((i - roots[k]) * step) + given[roots[k]];
        }
    }

    private static double Square(double x) => x * x;
}
