namespace Quirkmind.Game.Art;

/// <summary>What is drawn over a scene to point something out.</summary>
public static class Marks
{
    /// <summary>Circles a clue. It marks a drawing and never stands in for one.</summary>
    public static Sprite Ring(float radius) => Pen.Draw(pen =>
    {
        pen.Stroke(Circle(radius), Palette.White, 24);
        pen.Stroke(Circle(radius), Palette.Coral, 12);
    });

    /// <summary>A round close-up of <paramref name="subject"/> around the point <paramref name="focus"/>.</summary>
    public static Sprite CloseUp(Sprite subject, float radius, Vec2 focus = default, float zoom = 1, SKColor? background = null) => Pen.Draw(pen =>
    {
        pen.Circle(6, 12, radius + 18, Palette.Shade, line: 0);
        pen.Circle(0, 0, radius + 16, Palette.White);
        pen.Circle(0, 0, radius, background ?? Palette.Cream, line: 0);
        pen.Inside(Circle(radius), () => pen.Stamp(subject.Placed(-focus * zoom, zoom)));
        pen.Line(Circle(radius), 5);
    });

    /// <summary>An empty speech bubble whose tail ends at <paramref name="tail"/>, relative to the bubble's middle.</summary>
    public static Sprite Bubble(Vec2 size, Vec2 tail) => Pen.Draw(pen =>
    {
        var root = Rect.Around(Vec2.Zero, size).Grown(-36).Clamp(tail * 0.6f);
        var across = (tail - root).Normalized.Turned(90) * 26;
        var wedge = $"M{root.X + across.X} {-root.Y - across.Y}L{tail.X} {-tail.Y}L{root.X - across.X} {across.Y - root.Y}Z";
        pen.Line(wedge, 2 * Pen.Outline);
        pen.Box(0, 0, size.X, size.Y, 44, Palette.White, 2 * Pen.Outline);
        pen.Box(0, 0, size.X, size.Y, 44, Palette.White, line: 0);
        pen.Fill(wedge, Palette.White);
    });

    /// <summary>Adds a speech bubble with a key of the translation table. Presses pass through it.</summary>
    /// <param name="speaker">Where the tail ends, in the same units as <paramref name="at"/>.</param>
    public static Node AddBubble(this Node parent, string key, Vec2 at, Vec2 size, Vec2 speaker)
    {
        var bubble = parent.Add(Bubble(size, speaker - at), at).Untouchable();
        bubble.AddText(key, Vec2.Zero, size - (44, 30), 48);
        return bubble;
    }

    private static string Circle(float r) => $"M{-r} 0A{r} {r} 0 0 1 {r} 0A{r} {r} 0 0 1 {-r} 0Z";
}
