namespace Quirkmind.Engine.Drawing;

/// <summary>How the game's screen, of the size given, lies on a target: pixels per screen pixel, and where its top left corner is.</summary>
public readonly record struct View(Vec2 Screen, float Scale, float Left = 0, float Top = 0)
{
    internal Matrix3x2 Matrix => new(Scale, 0, 0, -Scale, Left, Top + Screen.Y * Scale);

    /// <summary>The largest view of the screen that fits the target, centred.</summary>
    public static View Fit(Vec2 screen, int width, int height)
    {
        var scale = Math.Min(width / screen.X, height / screen.Y);
        return new(screen, scale, MathF.Round((width - screen.X * scale) / 2), MathF.Round((height - screen.Y * scale) / 2));
    }

    public Vec2 ToScreen(Vec2 pixel) => ((pixel.X - Left) / Scale, Screen.Y - (pixel.Y - Top) / Scale);

    public Vec2 ToPixel(Vec2 screen) => screen.Through(Matrix);
}
