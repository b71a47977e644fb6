namespace Quirkmind.Game.Levels;

/// <summary>With a bear behind her, the least sporty runner breaks the record.</summary>
public sealed partial class Level39() : ClueLevel(
    question: "Who can run faster?",
    hint: "Reveal the bear hiding behind tree by dragging it out.",
    endText: "A new world record!")
{
    private const float DistanceNeeded = 200;

    private Node draggableArea, guys, girl;
    private Sprite guyScared, girlRunner;
    private Vec2 _startPos;

    protected override Ending Ending => new(FirstWait: 3);

    public void DraggableOnDrag()
    {
        if (_evidenceFound || draggableArea.Position.DistanceTo(_startPos) < DistanceNeeded)
            return;

        _evidenceFound = true;
        Sfx.PlayBearSound();
        girl.Sprite = girlRunner;
        guys.Sprite = guyScared;
        girl.MoveXTo(-800, 3).After(0.5f);
        LevelEndAnimation(Node);
    }

    protected override void Begin() => _startPos = draggableArea.Position;
}
