namespace Quirkmind.Game.Levels;

/// <summary>A level whose clue is a disguise that comes off when it is pulled.</summary>
public abstract class DisguiseLevel(string question, string hint, string endText) : ClueLevel(question, hint, endText)
{
    private const float PullNeeded = 50;

    private Vec2 _startPos;

    protected override Ending Ending => new(FirstWait: 0.2f);

    public void DraggableOnPointerDown(Node draggable) => _startPos = draggable.Position;

    public void DraggableOnDrag(Node draggable) => _evidenceFound |= draggable.Position.DistanceTo(_startPos) >= PullNeeded;
}
