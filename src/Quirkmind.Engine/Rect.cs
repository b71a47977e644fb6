/*
 * Computes with rectangles held as four edges, which may be crossed. Intersect leaves them crossed
 * when two rectangles do not meet, and IsEmpty reports that. Overlaps rests on this test, and
 * Union uses it to skip empty operands, so a union can be built up from a default rectangle.
 */
namespace Quirkmind.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    public Vec2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    public Vec2 Size => new(Right - Left, Top - Bottom);

    public bool IsEmpty => !(Right > Left && Top > Bottom);

    public static Rect Around(Vec2 centre, Vec2 size) =>
        new(centre.X - size.X / 2, centre.Y - size.Y / 2, centre.X + size.X / 2, centre.Y + size.Y / 2);

    /// <summary>
    /// Half-open, so a point on the edge that two neighbours share lies in only one of them.
    /// </summary>
    public bool Contains(Vec2 p) => p.X >= Left && p.X < Right && p.Y >= Bottom && p.Y < Top;

    public Vec2 Clamp(Vec2 p) => new(Math.Clamp(p.X, Left, Right), Math.Clamp(p.Y, Bottom, Top));

    public Rect Grown(float by) => new(Left - by, Bottom - by, Right + by, Top + by);

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect o) =>
        new(Math.Max(Left, o.Left), Math.Max(Bottom, o.Bottom), Math.Min(Right, o.Right), Math.Min(Top, o.Top));

    public Rect Union(Rect o) => IsEmpty ? o : o.IsEmpty ? this :
        new(Math.Min(Left, o.Left), Math.Min(Bottom, o.Bottom), Math.Max(Right, o.Right), Math.Max(Top, o.Top));

    /// <summary>The smallest upright rectangle around this one's image.</summary>
    public Rect Through(Matrix3x2 m)
    {
        var (width, height) = Size;
        // The absolute terms add up each side's reach along each axis: a quarter turn makes 4 by 2
        // into 2 by 4.
        return Around(Centre.Through(m), (
            Math.Abs(m.M11) * width + Math.Abs(m.M21) * height,
            Math.Abs(m.M12) * width + Math.Abs(m.M22) * height));
    }
}
