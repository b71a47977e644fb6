namespace Quirkmind.Engine.Widgets;

/// <summary>Shows a sprite, and takes the presses that land on its solid parts.</summary>
public sealed class Picture(Sprite sprite) : Visual
{
    public Sprite Sprite { get; set; } = sprite;

    /// <summary>The share that shows, from the left.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Makes <see cref="Fill"/> rise from the bottom instead.</summary>
    public bool FillsUpwards { get; init; }

    public override Rect Bounds => Sprite.Bounds;

    internal override Sprite Drawing => Sprite;

    internal override Rect? Window => Fill == 1 ? null : FillsUpwards
        ? Bounds with { Top = float.Lerp(Bounds.Bottom, Bounds.Top, Fill) }
        : Bounds with { Right = float.Lerp(Bounds.Left, Bounds.Right, Fill) };

    internal override bool Covers(Vec2 point) => Sprite.Covers(point);
}
