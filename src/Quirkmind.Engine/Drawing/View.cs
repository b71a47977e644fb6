namespace Quirkmind.Engine.Drawing;

/// <summary>How the game's screen lies on a target: pixels per screen pixel, and where its top left corner is.</summary>
public readonly record struct View(float Scale, float Left = 0, float Top = 0)
{
    internal Matrix3x2 Matrix => new(Scale, 0, 0, -Scale, Left, Top + Camera.Screen.Top * Scale);

    /// <summary>The largest view that fits the target, centred.</summary>
    public static View Fit(int width, int height)
    {
        var (screenWidth, screenHeight) = Camera.Screen.Size;
        var scale = Math.Min(width / screenWidth, height / screenHeight);
        return new(scale, MathF.Round((width - screenWidth * scale) / 2), MathF.Round((height - screenHeight * scale) / 2));
    }

    public Vec2 ToScreen(Vec2 pixel) => ((pixel.X - Left) / Scale, Camera.Screen.Top - (pixel.Y - Top) / Scale);

    public Vec2 ToPixel(Vec2 screen) => screen.Through(Matrix);
}
