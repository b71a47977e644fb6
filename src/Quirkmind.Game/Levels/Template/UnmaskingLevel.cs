namespace Quirkmind.Game.Levels;

/// <summary>A level that is won by pulling a wig or a mask far enough off its wearer. Its answers only ask for evidence.</summary>
public abstract class UnmaskingLevel(string question, string hint, string endText) : PullLevel(question, hint, endText)
{
    protected Node draggableObject, tick;

    protected override Node FixedTickTarget => tick;

    public void DraggableHair()
    {
        if (!IsPulledOff(draggableObject))
            return;

        _evidenceFound = true;
        draggableObject.Drag.isDraggable = false;
        LevelEndAnimation(tick);
    }

    protected override void Begin() => BeginPull(draggableObject);

    /// <summary>Throws the disguise clear, since a pull that wins may still leave it over the face.</summary>
    protected void Fling(Vec2 to, float degrees)
    {
        draggableObject.MoveTo(to, 0.4f);
        draggableObject.TurnTo(degrees, 0.4f);
    }
}
