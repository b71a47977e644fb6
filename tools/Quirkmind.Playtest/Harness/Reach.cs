namespace Quirkmind.Playtest.Harness;

/// <summary>The points of the screen at which a press would reach an object, found through the real hit test.</summary>
public sealed class Reach
{
    private const float Step = 10;
    private const int MostSamples = 40;
    private const float FineStep = 2;

    private readonly Node _node;
    private readonly Rect _area;
    private readonly Vec2 _step;
    private readonly List<Vec2> _points = [];

    public Reach(Node node)
        : this(node, node.ScreenBounds.Intersect(Camera.Screen), SparseStep)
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
    /// The side of the largest upright square of screen pixels all of which a press would land on: what a fingertip
    /// needs, since a thin or ragged shape is no easier to hit for being long. Exact to two pixels wherever that
    /// decides whether it reaches <see cref="Target.Floor"/>, and a safe lower bound above that.
    /// </summary>
    public float Across
    {
        get
        {
            if (IsEmpty)
                return 0;

            // The samples of a square span a step less than the square itself does.
            var rough = (LargestSquare() - 1) * MathF.Min(_step.X, _step.Y);
            if (rough >= Target.Floor)
                return rough;

            return new Reach(_node, Bounds.Grown(_step.Length).Intersect(_area), _ => (FineStep, FineStep)).LargestSquare() * FineStep;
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

    /// <summary>The side, in samples, of the largest square of samples that all reach the object.</summary>
    private int LargestSquare()
    {
        var columns = (int)MathF.Ceiling(_area.Size.X / _step.X);
        var rows = (int)MathF.Ceiling(_area.Size.Y / _step.Y);
        var side = new int[rows + 1, columns + 1];
        foreach (var point in _points)
        {
            var column = (int)((point.X - _area.Left) / _step.X) + 1;
            var row = (int)((point.Y - _area.Bottom) / _step.Y) + 1;
            side[row, column] = -1;
        }

        // Rows and columns go upwards, so each cell's square grows from those below and to the left of it.
        var largest = 0;
        for (var row = 1; row <= rows; row++)
        {
            for (var column = 1; column <= columns; column++)
            {
                if (side[row, column] == 0)
                    continue;
                side[row, column] = 1 + Math.Min(side[row - 1, column - 1], Math.Min(side[row - 1, column], side[row, column - 1]));
                largest = Math.Max(largest, side[row, column]);
            }
        }
        return largest;
    }
}
