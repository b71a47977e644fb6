namespace Quirkmind.Game.Levels;

/// <summary>All three gates in sight are deadly; the hall slides aside to show a fourth.</summary>
public sealed partial class Level63() : GateLevel(
    hint: "Slide the screen to the left. You will see the safe passage outside the screen.",
    endText: "Something could come out of that door at any moment. Be careful!")
{
    private const float Slide = 500;

    public void ClampDraggableOnDrag(Node go) => go.KeepOnRow(y: 0, left: -Slide, right: 0);
}
