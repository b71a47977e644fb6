namespace Quirkmind.Playtest.Harness;

/// <summary>The points of the screen at which a press would reach an object, found through the real hit test.</summary>
public sealed class Reach
{
    private const float Step = 10;
    private const int MostSamples = 40;
    private const float FineStep = 2;

    /// <summary>Farther than any two points of the screen, squared, and yet well within a double's precision.</summary>
    private const double Far = 1e12;

    private readonly Node _node;
    private readonly Rect _area;
    private readonly Vec2 _step;
    private readonly List<Vec2> _points = [];

    public Reach(Node node)
        : this(node, node.ScreenBounds.Intersect(Screen.Area), SparseStep)
    {
    }

    private Reach(Node node, Rect area, Func<Rect, Vec2> step)
    {
        _node = node;
        if (!node.IsVisible || area.IsEmpty)
            return;

        _area = area;
        _step = step(area);
        var inner = new List<Vec2>();
        for (var y = area.Bottom + _step.Y / 2; y < area.Top; y += _step.Y)
        {
            for (var x = area.Left + _step.X / 2; x < area.Right; x += _step.X)
            {
                if (node.World.Root.TargetAt((x, y)) is not { } hit)
                    continue;
                if (!hit.IsWithin(node))
                    Cover = hit.Handler(events => events.Dragged is not null) ?? Cover ?? hit;
                else if (hit.Handler(_ => true) is { } handler && handler != node && handler.IsWithin(node))
                    inner.Add((x, y));
                else
                    _points.Add((x, y));
            }
        }

        // A spot that a child would answer serves only where there is no other.
        if (_points.Count == 0)
            _points = inner;
    }

    public bool IsEmpty => _points.Count == 0;

    /// <summary>Something that took presses in the object's area, preferring what can be dragged away.</summary>
    public Node? Cover { get; }

    /// <summary>
    /// The width of the largest round fingertip that lands wholly on the object and on nothing in front of it, in
    /// screen pixels: a thin or ragged shape is no easier to hit for being long. Exact to two pixels wherever that
    /// decides whether it reaches <see cref="Target.Floor"/>, and a safe lower bound above that.
    /// </summary>
    public float Across
    {
        get
        {
            if (IsEmpty)
                return 0;

            // The edge may lie up to a step short of the nearest sample beyond it.
            var rough = 2 * (DeepestSample() - MathF.Max(_step.X, _step.Y));
            if (rough >= Target.Floor)
                return rough;

            return 2 * new Reach(_node, Bounds.Grown(_step.Length).Intersect(_area), _ => (FineStep, FineStep)).DeepestSample();
        }
    }

    /// <summary>The point that a hand would go for: well inside the object and near its middle.</summary>
    public Vec2 Spot
    {
        get
        {
            var middle = _points.Aggregate((a, b) => a + b) / _points.Count;
            return _points.OrderBy(point => point.DistanceTo(middle)).Take(120)
                .MaxBy(point => _points.Count(other => other.DistanceTo(point) < 3 * _step.Length / 2));
        }
    }

    public Vec2 AnySpot(Random random) => _points[random.Next(_points.Count)];

    private static Vec2 SparseStep(Rect area) => (Math.Max(Step, area.Size.X / MostSamples), Math.Max(Step, area.Size.Y / MostSamples));

    private Rect Bounds => _points.Aggregate(default(Rect), (bounds, point) => bounds.Union(Rect.Around(point, _step)));

    /// <summary>How far, in pixels, the sample deepest inside the object lies from the nearest one that misses it.</summary>
    private float DeepestSample()
    {
        // A ring of misses all round, since nothing outside the area is the object.
        var columns = (int)MathF.Ceiling(_area.Size.X / _step.X) + 2;
        var rows = (int)MathF.Ceiling(_area.Size.Y / _step.Y) + 2;
        var distances = new double[rows][];
        for (var row = 0; row < rows; row++)
            distances[row] = new double[columns];
        foreach (var point in _points)
            distances[(int)((point.Y - _area.Bottom) / _step.Y) + 1][(int)((point.X - _area.Left) / _step.X) + 1] = Far;

        var line = new double[rows];
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
                line[row] = distances[row][column];
            SpreadSquaredDistances(line, _step.Y);
            for (var row = 0; row < rows; row++)
                distances[row][column] = line[row];
        }

        foreach (var row in distances)
            SpreadSquaredDistances(row, _step.X);
        return MathF.Sqrt((float)distances.Max(row => row.Max()));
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
