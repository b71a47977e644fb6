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
        var columns = (int)MathF.Ceiling(_area.Size.X / _step.X);
        var rows = (int)MathF.Ceiling(_area.Size.Y / _step.Y);
        var hits = new bool[rows, columns];
        foreach (var point in _points)
            hits[(int)((point.Y - _area.Bottom) / _step.Y), (int)((point.X - _area.Left) / _step.X)] = true;
        return DistanceField.Of(hits, _step, unsetAround: true).Cast<float>().Max();
    }
}
