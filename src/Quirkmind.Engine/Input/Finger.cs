namespace Quirkmind.Engine.Input;

public enum FingerPhase { Began, Held, Ended, Cancelled }

/// <summary>One entry of the raw touch list. It stays listed through the frame in which it lifts.</summary>
public sealed class Finger
{
    internal Finger(int id, Vec2 position, bool pinches)
    {
        Id = id;
        Position = Origin = position;
        Pinches = pinches;
    }

    public int Id { get; }

    /// <summary>In screen pixels.</summary>
    public Vec2 Position { get; internal set; }

    /// <summary>Since the last frame.</summary>
    public Vec2 Movement { get; internal set; }

    public FingerPhase Phase { get; internal set; }

    public bool IsDown => Phase is FingerPhase.Began or FingerPhase.Held;

    /// <summary>Half of a pinch: it enters and leaves objects but never presses, clicks or drags.</summary>
    public bool Pinches { get; }

    internal Vec2 Origin { get; }

    internal Rect? Fence { get; set; }

    internal Node? Pressing { get; set; }

    internal Node? Clicking { get; set; }

    internal Node? Dragging { get; set; }

    internal Node? Over { get; set; }

    internal bool DragHasBegun { get; set; }

    internal bool HasMoved { get; set; }
}
