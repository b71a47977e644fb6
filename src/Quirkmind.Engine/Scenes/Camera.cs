namespace Quirkmind.Engine.Scenes;

public enum CanvasMode { Overlay, Camera }

/// <summary>Relates world positions to the screen. Nothing on screen moves when the mode changes.</summary>
public sealed class Camera
{
    public const float PixelsPerUnit = 192;

    /// <summary>The screen that the game sees, whatever the window's size.</summary>
    public static readonly Rect Screen = new(0, 0, 1080, 1920);

    public CanvasMode Mode { get; set; }

    /// <summary>Screen pixels in one world unit.</summary>
    public float Unit => Mode == CanvasMode.Camera ? PixelsPerUnit : 1;

    private Vec2 Origin => Mode == CanvasMode.Camera ? Screen.Centre : Vec2.Zero;

    /// <summary>0 to 1 across the screen's width and height.</summary>
    public static Vec2 ToViewport(Vec2 screen) => (screen.X / Screen.Right, screen.Y / Screen.Top);

    public Vec2 ToWorld(Vec2 screen) => (screen - Origin) / Unit;

    public Vec2 ToScreen(Vec2 world) => world * Unit + Origin;
}
