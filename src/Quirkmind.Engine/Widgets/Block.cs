namespace Quirkmind.Engine.Widgets;

/// <summary>A plain rectangle that takes presses. Without a colour it is an invisible touch area.</summary>
public sealed class Block(Rect area, SKColor color = default) : Visual
{
    public override Rect Bounds => area;

    internal override bool IsBlank => color.Alpha == 0;

    internal override bool IsOpaque => color.Alpha == 255;

    internal override bool Covers(Vec2 point) => area.Contains(point);

    internal override void DrawLive(SKCanvas canvas, SKColor tint, SKPaint paint)
    {
        paint.Color = color.Times(tint);
        canvas.DrawRect(new SKRect(area.Left, area.Bottom, area.Right, area.Top), paint);
    }
}
