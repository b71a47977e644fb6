namespace Quirkmind.Game.Levels;

/// <summary>Two women claim a man who has lost his memory. The children at the door take after only one of them.</summary>
public sealed partial class Level17() : ClueLevel(
    question: "Who is lying?",
    hint: "When you swipe right on the screen you will see the children of the man.",
    endText: "Shhhh! I actually remember everything.")
{
    private const float FarEnd = -650, ChildrenInView = -475;

    private Node draggableArea, evidenceObject;

    protected override bool PressPulse => true;

    public void DraggableAreaClampY() => DragScene();

    public void DragScene()
    {
        draggableArea.KeepOnRow(y: 0, left: FarEnd, right: 0);
        if (_evidenceFound || draggableArea.X > ChildrenInView)
            return;

        _evidenceFound = true;
        evidenceObject.ScaleTo(1, 0.2f).Eased(Ease.InOutBack);
        Sfx.PlayEvidenceSound();
    }

    protected override void LevelEndState() => draggableArea.Drag.isDraggable = false;
}
