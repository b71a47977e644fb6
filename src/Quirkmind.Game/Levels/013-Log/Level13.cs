namespace Quirkmind.Game.Levels;

/// <summary>Two men go up with the log. Of the third, only the gloves do.</summary>
public sealed partial class Level13() : ClueLevel(
    question: "Who is being lazy?",
    hint: "Lift the log up using your finger. You will see that someone is not carrying it at all.",
    endText: "Thought we wouldn't notice did you?")
{
    private const float LowestY = -104, HighestY = 150;
    private const float LiftThatShows = 30, LiftThatCounts = 50;

    private Node cheaterManObject1, cheaterManObject2, draggableSprite;
    private Sprite endDraggedSprite, angryCrewSprite, ashamedSprite;
    private Vec2 _startPos;

    protected override bool PressPulse => true;

    public void DraggablePointerDown() => _startPos = draggableSprite.Position;

    public void DraggableAreaClampX()
    {
        draggableSprite.KeepOnColumn(x: 0, bottom: LowestY, top: HighestY);
        if (!IsLifted(LiftThatShows))
            return;

        draggableSprite.Sprite = endDraggedSprite;
        cheaterManObject1.GiveWayTo(cheaterManObject2);
    }

    public void DraggableOnPointerUp(Node cuff)
    {
        if (IsLifted(LiftThatCounts))
            cuff.MoveTo((0, HighestY), 0.5f).Then(LockLog);
    }

    protected override void LevelEndState()
    {
        draggableSprite.Sprite = angryCrewSprite;
        cheaterManObject2.Sprite = ashamedSprite;
    }

    /// <summary>The top always counts, since a log raised there in small steps has no room left for a big one.</summary>
    private bool IsLifted(float by) => draggableSprite.Y - _startPos.Y >= by || draggableSprite.Y >= HighestY;

    private void LockLog()
    {
        draggableSprite.Drag.isDraggable = false;
        _evidenceFound = true;
    }
}
