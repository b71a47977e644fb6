namespace Quirkmind.Game.Levels;

/// <summary>With a bear behind her, the least sporty runner breaks the record.</summary>
public sealed partial class Level39() : ClueLevel(
    question: "Who can run faster?",
    hint: "Reveal the bear hiding behind tree by dragging it out.",
    endText: "A new world record!")
{
    private const float DistanceNeeded = 200;

    private static readonly Vec2 BearHide = (232, 80);

    private Node draggableArea, bear, guys, girl;
    private Sprite guyScared, girlRunner;
    private Vec2 _startPos;

    protected override Ending Ending => new(FirstWait: 3);

    public void DraggableOnDrag() => RevealIfMoved(draggableArea, _startPos);

    protected override void Begin() => _startPos = draggableArea.Position;

    // The hint can be read either way, so pulling the bear out is as good as pulling the tree away.
    private void BearOnDrag() => RevealIfMoved(bear, BearHide);

    private void RevealIfMoved(Node dragged, Vec2 from)
    {
        if (_evidenceFound || dragged.Position.DistanceTo(from) < DistanceNeeded)
            return;

        _evidenceFound = true;
        Sfx.PlayBearSound();
        bear.Turned(0).Reparent(Node);
        girl.Sprite = girlRunner;
        guys.Sprite = guyScared;
        girl.MoveXTo(-800, 3).After(0.5f);
        LevelEndAnimation(Node);
    }
}
