namespace Quirkmind.Engine.Drawing;

/// <summary>An upright rectangle of a target's pixels, whose y runs down: its top is its least y.</summary>
public readonly record struct PixelRect(float Left, float Top, float Right, float Bottom)
{
    public float Width => Right - Left;

    public float Height => Bottom - Top;

    public bool IsEmpty => !(Right > Left && Bottom > Top);

    /// <summary>How many pixels it holds, none where it is empty.</summary>
    public float Count => IsEmpty ? 0 : Width * Height;

    /// <summary>The pixels that an upright rectangle covers when a matrix takes it to pixels, as a view or a bake does.</summary>
    public static PixelRect Of(Rect area, Matrix3x2 toPixels)
    {
        // The image's least y, which a y-up rectangle calls its bottom, is the top row of pixels.
        var image = area.Through(toPixels);
        return new(image.Left, image.Bottom, image.Right, image.Top);
    }

    /// <summary>The whole pixels that it touches.</summary>
    public PixelRect RoundedOut() => new(MathF.Floor(Left), MathF.Floor(Top), MathF.Ceiling(Right), MathF.Ceiling(Bottom));

    /// <summary>The whole pixels that lie wholly inside it.</summary>
    public PixelRect RoundedIn() => new(MathF.Ceiling(Left), MathF.Ceiling(Top), MathF.Floor(Right), MathF.Floor(Bottom));

    public PixelRect Grown(float by) => new(Left - by, Top - by, Right + by, Bottom + by);

    public bool Overlaps(PixelRect other) => !Intersect(other).IsEmpty;

    public bool IsInside(PixelRect outer) => Left >= outer.Left && Right <= outer.Right && Top >= outer.Top && Bottom <= outer.Bottom;

    public PixelRect Intersect(PixelRect o) =>
        new(Math.Max(Left, o.Left), Math.Max(Top, o.Top), Math.Min(Right, o.Right), Math.Min(Bottom, o.Bottom));

    public PixelRect Union(PixelRect o) => IsEmpty ? o : o.IsEmpty ? this :
        new(Math.Min(Left, o.Left), Math.Min(Top, o.Top), Math.Max(Right, o.Right), Math.Max(Bottom, o.Bottom));

    public SKRect ToCanvas() => new(Left, Top, Right, Bottom);
}
