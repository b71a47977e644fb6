namespace Quirkmind.Game.Levels;

/// <summary>A level that is won by pulling a wig or a mask far enough off its wearer. Its answers only ask for evidence.</summary>
public abstract class UnmaskingLevel(string question, string hint, string endText) : ClueLevel(question, hint, endText)
{
    protected Node draggableObject, tick;

    private Vec2 _startPos;

    /// <summary>How far the disguise must be dragged.</summary>
    protected abstract float PullNeeded { get; }

    protected override Node FixedTickTarget => tick;

    public void DraggableHair()
    {
        if (draggableObject.Position.DistanceTo(_startPos) < PullNeeded)
            return;

        _evidenceFound = true;
        draggableObject.Drag.isDraggable = false;
        LevelEndAnimation(tick);
    }

    protected override void Begin() => _startPos = draggableObject.Position;

    /// <summary>Throws the disguise clear, since a pull that wins may still leave it over the face.</summary>
    protected void Fling(Vec2 to, float degrees)
    {
        draggableObject.MoveTo(to, 0.4f);
        draggableObject.TurnTo(degrees, 0.4f);
    }
}
