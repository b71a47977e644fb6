namespace Quirkmind.Engine.Widgets;

/// <summary>A component that draws, takes presses, or both. Disabled, it does neither.</summary>
public abstract class Visual : Component
{
    /// <summary>What it covers, in its node's units.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>What to bake and draw; without one, <see cref="DrawLive"/> is called.</summary>
    internal virtual Sprite? Drawing => null;

    /// <summary>The part to draw, if not all.</summary>
    internal virtual Rect? Window => null;

    internal virtual bool IsBlank => false;

    /// <summary>Whether <see cref="DrawLive"/> covers all of <see cref="Bounds"/> with opaque pixels, while it lies square.</summary>
    internal virtual bool IsOpaque => false;

    /// <summary>Changes whenever <see cref="DrawLive"/> would draw something else.</summary>
    internal virtual int Version => 0;

    /// <summary>Its size and angle in the last frame that was drawn.</summary>
    internal Matrix3x2 DrawnShape { get; set; }

    /// <summary>What the last frame drew it from, which the next mostly draws again.</summary>
    internal Bake? DrawnBake { get; set; }

    internal virtual bool Covers(Vec2 point) => false;

    /// <param name="paint">Fresh from its defaults, and the drawer's own: one made for every frame would be garbage in
    /// every frame, which a game at rest should not leave behind.</param>
    internal virtual void DrawLive(SKCanvas canvas, SKColor tint, SKPaint paint) { }
}
