namespace Quirkmind.Game.Levels;

/// <summary>A level with a disguise that comes off once it is dragged far enough from where the pull began.</summary>
public abstract class PullLevel(string question, string hint, string endText) : ClueLevel(question, hint, endText)
{
    private Vec2 _startPos;

    /// <summary>How far the disguise must be dragged, in its parent's units.</summary>
    protected abstract float PullNeeded { get; }

    protected void BeginPull(Node disguise) => _startPos = disguise.Position;

    protected bool IsPulledOff(Node disguise) => disguise.Position.DistanceTo(_startPos) >= PullNeeded;
}
