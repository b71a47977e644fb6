namespace Quirkmind.Engine.Drawing;

/// <summary>A vector drawing that never changes. It is placed by its origin; on its canvas y runs down, as in SVG.</summary>
public class Sprite
{
    private static readonly SKRect Anywhere = new(-8192, -8192, 8192, 8192);

    private readonly Lazy<SKPicture> _picture;
    private readonly Lazy<HitMask> _mask;
    private readonly Lazy<Rect> _bounds;

    /// <param name="bounds">What it covers, y up. Left out, it is measured from the drawing.</param>
    public Sprite(Action<SKCanvas> draw, Rect? bounds = null)
    {
        _picture = new(() => Record(draw, bounds));
        _bounds = bounds is { } given ? new(given) : new(() => _picture.Value.CullRect.FromCanvas());
        _mask = new(() => new HitMask(this));
    }

    /// <summary>What it covers, relative to its origin, y up. Every frame asks it of every sprite shown, so it is kept.</summary>
    public Rect Bounds => _bounds.Value;

    public void DrawOn(SKCanvas canvas) => canvas.DrawPicture(_picture.Value);

    /// <summary>This drawing with another laid over it, as one sprite.</summary>
    public Sprite With(Sprite other, Vec2 at = default, float scale = 1, float turn = 0)
    {
        var top = other.Placed(at, scale, turn);
        return new(canvas =>
        {
            DrawOn(canvas);
            top.DrawOn(canvas);
        }, Bounds.Union(top.Bounds));
    }

    /// <summary>Scaled and turned about its origin, then moved.</summary>
    public Sprite Placed(Vec2 at = default, float scale = 1, float turn = 0) =>
        Transformed(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(turn)) * Matrix3x2.CreateTranslation(at.X, at.Y));

    public Sprite Mirrored() => Transformed(Matrix3x2.CreateScale(-1, 1));

    /// <summary>Only what lies inside <paramref name="area"/>, whose corners may be rounded.</summary>
    public Sprite Cropped(Rect area, float corner = 0) => new(canvas =>
    {
        using var window = new SKRoundRect(area.ToCanvas(), corner);
        canvas.ClipRoundRect(window, antialias: true);
        DrawOn(canvas);
    }, area.Intersect(Bounds));

    /// <summary>Whether a press at a local point lands on it rather than on a transparent part.</summary>
    public bool Covers(Vec2 point) => Bounds.Grown(HitMask.Slack).Contains(point) && _mask.Value.Covers(point);

    /// <summary>Starts drawing it on another core, so that it is ready when first needed.</summary>
    protected void Prepare() => Task.Run(() => _picture.Value);

    private Sprite Transformed(Matrix3x2 m) => new(canvas =>
    {
        canvas.Concat(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1));
        DrawOn(canvas);
    }, Bounds.Through(m));

    private static SKPicture Record(Action<SKCanvas> draw, Rect? bounds)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(bounds?.ToCanvas() ?? Anywhere, useRTree: bounds is null));
        return recorder.EndRecording();
    }
}

internal static class CanvasRects
{
    public static SKRect ToCanvas(this Rect r) => new(r.Left, -r.Top, r.Right, -r.Bottom);

    public static Rect FromCanvas(this SKRect r) => new(r.Left, -r.Bottom, r.Right, -r.Top);
}
