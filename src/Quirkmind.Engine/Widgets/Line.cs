namespace Quirkmind.Engine.Widgets;

/// <summary>An outlined line through points that may move every frame. Takes no press.</summary>
public sealed class Line(SKColor color, SKColor outline) : Visual
{
    private const float OutlineWidth = 7;
    private const float UnseenMove = 0.1f;

    private SKPoint[] _points = [];
    private Rect _bounds;
    private float _width;
    private int _version;

    // One path through all the points, remade when they move: drawn segment by segment, a rope cost a stroke for each,
    // which on a graphics card is a pass of its own.
    private readonly SKPathBuilder _builder = new();
    private SKPath? _path;
    private int _pathVersion = -1;

    public override Rect Bounds => _bounds.Grown(_width / 2 + OutlineWidth);

    internal override bool IsBlank => _points.Length < 2;

    internal override int Version => _version;

    /// <summary>Points and width are in screen pixels.</summary>
    public void Follow(ReadOnlySpan<Vec2> points, float width)
    {
        if (!Matrix3x2.Invert(Node.ScreenMatrix, out var toLocal))
            return;

        var moved = points.Length != _points.Length || width != _width;
        for (var i = 0; i < points.Length && !moved; i++)
            moved = points[i].Through(toLocal).DistanceTo((_points[i].X, _points[i].Y)) > UnseenMove;
        if (!moved)
            return;

        Array.Resize(ref _points, points.Length);
        (_width, _bounds, _version) = (width, default, _version + 1);
        for (var i = 0; i < points.Length; i++)
        {
            var local = points[i].Through(toLocal);
            _points[i] = new SKPoint(local.X, local.Y);
            _bounds = _bounds.Union(Rect.Around(local, Vec2.One));
        }
    }

    internal override void DrawLive(SKCanvas canvas, SKColor tint, SKPaint paint)
    {
        if (_pathVersion != _version)
        {
            _builder.Reset();
            _builder.AddPoly(_points, close: false);
            _path?.Dispose();
            (_path, _pathVersion) = (_builder.Detach(), _version);
        }
        (paint.IsAntialias, paint.Style, paint.StrokeCap, paint.StrokeJoin) = (true, SKPaintStyle.Stroke, SKStrokeCap.Round, SKStrokeJoin.Round);
        (paint.Color, paint.StrokeWidth) = (outline.Times(tint), _width + 2 * OutlineWidth);
        canvas.DrawPath(_path, paint);
        (paint.Color, paint.StrokeWidth) = (color.Times(tint), _width);
        canvas.DrawPath(_path, paint);
    }
}
