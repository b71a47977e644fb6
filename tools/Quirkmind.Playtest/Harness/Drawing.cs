using System.Numerics;

namespace Quirkmind.Playtest.Harness;

/// <summary>
/// Where an object's pictures lie on the stage, whatever takes the presses there: what a player aims at when dropping
/// something on it. Sampled finely, with each sample's distance from the drawing's edge.
/// </summary>
public sealed class Drawing
{
    /// <summary>Half the fingertip that a finished level promises.</summary>
    public const float Fingertip = Target.Floor / 2;

    private const float Step = 4;

    private static readonly (string Side, Vec2 Way)[] Ways =
        [.. ((string[])["right", "upper right", "top", "upper left", "left", "lower left", "bottom", "lower right"]).Select((side, i) => (side, new Vec2(1, 0).Turned(45 * i)))];

    private readonly Rect _area;
    private readonly bool[,] _drawn;
    private readonly float[,] _depth, _gap;

    public Drawing(Node node)
    {
        var pictures = node.Tree().Where(part => part is { IsVisible: true } && part.Find<Picture>() is { Enabled: true })
            .Select(part => (part.Get<Picture>().Sprite, Matrix3x2.Invert(part.ScreenMatrix, out var toLocal) ? toLocal : default)).ToList();
        var bounds = node.ScreenBounds;
        if (bounds.IsEmpty)
            bounds = Rect.Around(node.ScreenPosition, default);
        _area = bounds.Grown(MathF.Max(bounds.Size.X, bounds.Size.Y) / 2 + 2 * Fingertip).Intersect(Stage.OnScreen);
        var (rows, columns) = ((int)(_area.Size.Y / Step), (int)(_area.Size.X / Step));
        _drawn = new bool[rows, columns];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var point = At(row, column);
                _drawn[row, column] = pictures.Exists(picture => picture.Sprite.Covers(point.Through(picture.Item2)));
            }
        }

        var undrawn = new bool[rows, columns];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                undrawn[row, column] = !_drawn[row, column];
        }
        _depth = DistanceField.Of(_drawn, (Step, Step), unsetAround: true);
        _gap = DistanceField.Of(undrawn, (Step, Step), unsetAround: false);
    }

    /// <summary>The width of the largest round fingertip that lands wholly on the drawing, in screen pixels.</summary>
    public float Across => IsEmpty ? 0 : 2 * MathF.Max(0, Cells().Max(cell => _depth[cell.Row, cell.Column]) - Step / 2);

    /// <summary>The point deepest inside the drawing.</summary>
    public Vec2 Middle
    {
        get
        {
            var deepest = Cells().MaxBy(cell => _depth[cell.Row, cell.Column]);
            return At(deepest.Row, deepest.Column);
        }
    }

    /// <summary>At each side, the farthest point on which a whole fingertip still lands on the drawing.</summary>
    public IEnumerable<(string Side, Vec2 At)> EdgesAFingertipIn()
    {
        var middle = Middle;
        var inner = Cells().Where(cell => _depth[cell.Row, cell.Column] >= Fingertip).Select(cell => At(cell.Row, cell.Column)).ToList();
        return inner.Count == 0 ? [] : Ways.Select(way => (way.Side, inner.MaxBy(point => Along(point - middle, way.Way))));
    }

    /// <summary>At each side, the first point beyond the drawing on which a fingertip no longer touches it, if the stage reaches so far.</summary>
    public IEnumerable<(string Side, Vec2 At)> JustOff()
    {
        var middle = Middle;
        var drawn = Cells().Where(cell => _drawn[cell.Row, cell.Column]).Select(cell => At(cell.Row, cell.Column) - middle).ToList();
        foreach (var (side, way) in Ways)
        {
            for (var along = drawn.Max(point => Along(point, way)); ; along += Step)
            {
                var point = middle + way * along;
                if (!_area.Grown(-Step).Contains(point))
                    break;
                if (_gap[Row(point), Column(point)] >= Fingertip)
                {
                    yield return (side, point);
                    break;
                }
            }
        }
    }

    public bool IsEmpty => !Cells().Any(cell => _drawn[cell.Row, cell.Column]);

    private static float Along(Vec2 offset, Vec2 way) => offset.X * way.X + offset.Y * way.Y;

    private IEnumerable<(int Row, int Column)> Cells() =>
        from row in Enumerable.Range(0, _drawn.GetLength(0)) from column in Enumerable.Range(0, _drawn.GetLength(1)) select (row, column);

    private Vec2 At(int row, int column) => (_area.Left + (column + 0.5f) * Step, _area.Bottom + (row + 0.5f) * Step);

    private int Row(Vec2 point) => Math.Clamp((int)((point.Y - _area.Bottom) / Step), 0, _drawn.GetLength(0) - 1);

    private int Column(Vec2 point) => Math.Clamp((int)((point.X - _area.Left) / Step), 0, _drawn.GetLength(1) - 1);
}
