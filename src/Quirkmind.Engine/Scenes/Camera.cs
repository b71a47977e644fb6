namespace Quirkmind.Engine.Scenes;

public enum CanvasMode { Overlay, Camera }

/// <summary>Relates world positions to the screen that the game hands over. Nothing on screen moves when the mode changes.</summary>
/// <param name="screen">The size of the screen that the game sees, whatever the window's size.</param>
/// <param name="pixelsPerUnit">Screen pixels in one world unit in camera mode.</param>
public sealed class Camera(Vec2 screen, float pixelsPerUnit)
{
    /// <summary>The game's screen, origin bottom left, y up.</summary>
    public Rect Screen { get; } = new(0, 0, screen.X, screen.Y);

    public float PixelsPerUnit { get; } = pixelsPerUnit;

    public CanvasMode Mode { get; set; }

    /// <summary>Screen pixels in one world unit.</summary>
    public float Unit => Mode == CanvasMode.Camera ? PixelsPerUnit : 1;

    private Vec2 Origin => Mode == CanvasMode.Camera ? Screen.Centre : Vec2.Zero;

    /// <summary>0 to 1 across the screen's width and height.</summary>
    public Vec2 ToViewport(Vec2 screen) => (screen.X / Screen.Right, screen.Y / Screen.Top);

    public Vec2 ToWorld(Vec2 screen) => (screen - Origin) / Unit;

    public Vec2 ToScreen(Vec2 world) => world * Unit + Origin;
}
