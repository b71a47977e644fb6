/*
 * Takes the player from closed curtains to a broken wardrobe. A tap or drag opens the curtains,
 * and a hammer dropped on the wardrobe's collider swings twice: Strike then Crack, Strike then
 * BreakOpen, each step starting when the swing before it has ended.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The cheater has locked himself in the wardrobe, and a hammer lies behind the curtains.</summary>
public sealed partial class Level54() : Level(
    question: "Find the cheater!!!",
    hint: "Lift the curtains, grab the hammer and drag on to the wardrobe. The man is inside.",
    endText: "Just give up already. You always get caught.")
{
    private Node draggableObject, colliderObject, curtainCloseObject, curtainOpenObject;
    private Node wardrobeNormal, wardrobeCracking, wardrobeCracked, womanObject;
    private Sprite _screamingWoman;

    protected override Ending Ending => new(FirstWait: 0.5f);

    public void ClickedCurtain() => curtainCloseObject.GiveWayTo(curtainOpenObject);

    public void DraggableOnDrag() => draggableObject.Reparent(Node);

    public void DraggableOnPointerUp()
    {
        // A second finger may let go of a hammer that is already swinging.
        if (!draggableObject.TakesPointer || draggableObject.Touching != colliderObject)
            return;

        // This makes the guard above reject later drops, so the chain does not start twice.
        draggableObject.Untouchable();
        Strike().Then(Crack);
    }

    private Tween Strike()
    {
        Sfx.PlayDoorCrashedSound();
        // Resetting to 0 lets the second blow swing the full 90 again.
        return draggableObject.Turned(0).TurnTo(90, 0.8f);
    }

    private void Crack()
    {
        wardrobeNormal.GiveWayTo(wardrobeCracking);
        // The flip takes 0.5 against 0.8 for the swing, so she has turned round before the
        // wardrobe breaks.
        womanObject.ScaleTo((-1, 1), 0.5f);
        Strike().Then(BreakOpen);
    }

    private void BreakOpen()
    {
        wardrobeCracking.GiveWayTo(wardrobeCracked);
        draggableObject.Hide();
        womanObject.Sprite = _screamingWoman;
        Sfx.PlayWomanScream();
        LevelEndAnimation(wardrobeCracked);
    }
}
