namespace Quirkmind.Game.Screens;

/// <summary>The phone's screen that the game is made for, whatever the window's size. Its origin is its bottom left, and y runs up.</summary>
public static class Screen
{
    public static readonly Vec2 Size = (1080, 1920);

    public static readonly Rect Area = new(0, 0, Size.X, Size.Y);

    /// <summary>Screen pixels in one world unit in camera mode.</summary>
    public const float PixelsPerUnit = 192;
}
