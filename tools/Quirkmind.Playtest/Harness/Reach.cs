namespace Quirkmind.Playtest.Harness;

/// <summary>The points of the screen at which a press would reach an object, found through the real hit test.</summary>
public sealed class Reach
{
    private const float Step = 10;
    private const int MostSamples = 40;

    private readonly List<Vec2> _points = [];
    private readonly Vec2 _step;

    public Reach(Node node)
    {
        var area = node.ScreenBounds.Intersect(Camera.Screen);
        if (!node.IsVisible || area.IsEmpty)
            return;

        _step = (Math.Max(Step, area.Size.X / MostSamples), Math.Max(Step, area.Size.Y / MostSamples));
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

    /// <summary>The width and height of what can be pressed.</summary>
    public Vec2 Size => _points.Aggregate(default(Rect), (bounds, point) => bounds.Union(Rect.Around(point, _step))).Size;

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
}
