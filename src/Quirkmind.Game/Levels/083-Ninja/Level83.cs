/*
 * Turns a melon dropped on the tagged man into the win: DraggablePointerUpForMelon checks the tag,
 * and DraggablePointerUp hides the melon and reveals the ninja, once only thanks to
 * _evidenceFound.
 */
namespace Quirkmind.Game.Levels;

/// <summary>No ninja can let a flying watermelon go unsliced.</summary>
public sealed partial class Level83() : ClueLevel(
    question: "Which one is the ninja?",
    hint: "Drag the watermelons on the men.",
    endText: "Ninja-ed the fruits!")
{
    private const string NinjaTag = "Ninja";

    private Node ninjaManObject, samuraiManObject, tick;

    protected override Ending Ending => new(FirstWait: 0.5f);

    public void DraggablePointerUp(Node draggableObject)
    {
        if (_evidenceFound || draggableObject.Touching is null)
            return;

        _evidenceFound = true;
        draggableObject.Hide();
        ninjaManObject.GiveWayTo(samuraiManObject);
        LevelEndAnimation(tick);
    }

    public void DraggablePointerUpForMelon(Node draggableObject)
    {
        // A melon that touches nothing yields null here, which does not match the tag.
        if (draggableObject.Touching?.Tag == NinjaTag)
            DraggablePointerUp(draggableObject);
    }
}
