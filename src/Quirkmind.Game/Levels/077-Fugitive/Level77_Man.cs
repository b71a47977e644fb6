namespace Quirkmind.Game.Levels;

/// <summary>Leaves wipe marks where the pointer passes over its object's <see cref="Box"/>.</summary>
/// <param name="eraser">What lies beneath the object's picture. Each mark is a round piece of it.</param>
/// <param name="marks">Where the marks go.</param>
public sealed class Level77_Man(Sprite eraser, Node marks) : Component
{
    private const float MarkRadius = 50;
    private const float MarkSpacing = 26;

    private readonly List<Vec2> _wiped = [];

    // Cropped stroke by stroke, the ink under the stripes would show as a seam round every mark.
    private readonly Sprite _flattened = new(canvas =>
    {
        canvas.SaveLayer();
        canvas.Clear(); // A layer with a single drawing in it is optimised away.
        eraser.DrawOn(canvas);
        canvas.Restore();
    }, eraser.Bounds);

    protected override void Started()
    {
        var box = Node.Get<Box>();
        box.MouseOver = box.MouseHeld = Wipe;
    }

    private void Wipe()
    {
        var spot = World.Pointers.Position - Node.ScreenPosition;
        var area = Rect.Around(spot, Vec2.Zero).Grown(MarkRadius);
        if (!area.Overlaps(_flattened.Bounds) || _wiped.Exists(other => other.DistanceTo(spot) < MarkSpacing))
            return;

        _wiped.Add(spot);

        var mark = marks.Add(_flattened.Cropped(area, corner: MarkRadius)).Untouchable();
        mark.ScreenPosition = Node.ScreenPosition;
    }
}
