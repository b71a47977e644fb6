namespace Quirkmind.Game.Levels;

/// <summary>A level whose clue is a disguise that comes off when it is pulled, counted from the last press on it.</summary>
public abstract class DisguiseLevel(string question, string hint, string endText) : PullLevel(question, hint, endText)
{
    protected override float PullNeeded => 50;

    protected override Ending Ending => new(FirstWait: 0.2f);

    public void DraggableOnPointerDown(Node draggable) => BeginPull(draggable);

    public void DraggableOnDrag(Node draggable) => _evidenceFound |= IsPulledOff(draggable);
}
