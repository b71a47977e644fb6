namespace Quirkmind.Game.Screens;

/// <summary>The area in which a level plays. Its origin is its middle, and y runs up.</summary>
public static class Stage
{
    public const float Width = 1080;
    public const float Height = 1280;

    public static readonly Rect Area = Rect.Around(Vec2.Zero, (Width, Height));

    public static readonly Rect OnScreen = Rect.Around((540, 920), (Width, Height));
}
