namespace Quirkmind.Game.Levels;

/// <summary>A boat sails over a waterfall again and again, until its sail is swiped the other way.</summary>
public sealed partial class Level110() : Level(
    question: "Save them before the drop!",
    hint: "Reverse the sail.",
    endText: "That was almost a disaster.")
{
    private Node tick, dragObject, shipLeft, shipRight;
    private Animator anim;
    private Vec2 startPos;

    protected override Ending Ending => new(FirstWait: 2);

    public void BeginTouch() => startPos = dragObject.WorldPosition;

    public void EndTouch()
    {
        if (dragObject.WorldPosition.X > startPos.X && !shipRight.Shown)
            ShipRight();
    }

    private void ShipRight()
    {
        Sfx.PlayEvidenceSound();
        anim.Speed = -1.5f;
        shipLeft.GiveWayTo(shipRight);
        LevelEndAnimation(tick);
    }
}
