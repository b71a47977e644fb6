/*
 * Ends the level once the ship has been held for 0.1 seconds after the anchor was released. The
 * anchor's drag handler clamps it to its column, and its pointer-up handler lowers it and sets the
 * flag that EveryFrame needs. LevelEndState then turns the ship, sends it off and lifts the
 * anchor.
 */
namespace Quirkmind.Game.Levels;

/// <summary>With its anchor down, the ship can spin round and run from the wave.</summary>
public sealed partial class Level57() : Level(
    question: "Save the ship from the giant wave.",
    hint: "Anchor the ship first, then reverse it.",
    endText: "Wish we had our surfboards with us.")
{
    private const float HoldSecondsNeeded = 0.1f;

    private Node draggableObject, shipObject, crew, waveFace;
    private Sprite _cheeringCrew;
    private float _timer;
    private bool _draggedAnchor;

    protected override Ending Ending => new(FirstWait: 0.7f);

    public void DraggableAnchorClampX() => draggableObject.KeepOnColumn(x: 0, bottom: 0, top: 230);

    public void DraggablePointerUp()
    {
        draggableObject.MoveYTo(250, 1);
        _draggedAnchor = true;
    }

    protected override bool IsAtRest => !(shipObject.IsHeld && _draggedAnchor);

    protected override void EveryFrame(float seconds)
    {
        // Letting go of the ship drops the timer back to 0, so only one unbroken hold counts.
        _timer = shipObject.IsHeld && _draggedAnchor ? _timer + seconds : 0;
        if (_timer >= HoldSecondsNeeded)
            LevelEndAnimation(Node);
    }

    protected override void LevelEndState()
    {
        shipObject.ScaleTo((-1, 1), 0.2f);
        shipObject.MoveXTo(900, 5);
        draggableObject.Untouchable().MoveYTo(0, 1).After(0.2f);
        crew.Sprite = _cheeringCrew;
        waveFace.Sprite = Art("sulking-face");
    }
}
