/*
 * Sends the crowd after the leader each time he is dropped, and reveals the girlfriend the first
 * time he lands on one of the boxes laid around his start. The crowd moves before that test, so it
 * follows even a short drag that uncovers nobody.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The crowd goes wherever the megaphone goes, and leaves behind the girl it was hiding.</summary>
public sealed partial class Level62() : ClueLevel(
    question: "Help him find his girlfriend.",
    hint: "His girlfriend is among the protester. When you drag the one with the megaphone to another place "
        + "all the other protestors will follow, revealing the girlfriend.",
    endText: "Don't be surprised if you see me with flowers in my hands in a protest.")
{
    private static readonly Vec2 BehindLeader = (-450, 0), WalksTo = (273, 145);

    private Node draggableObject, crowdedParent, womanObject;

    protected override Ending Ending => new(FirstWait: 0.7f);

    public void DraggablePointerUp()
    {
        crowdedParent.MoveTo(draggableObject.Position + BehindLeader, 1);
        if (_evidenceFound || draggableObject.Touching is null)
            return;

        womanObject.Show();
        womanObject.MoveTo(WalksTo, 1.5f);
        _evidenceFound = true;
        LevelEndAnimation(womanObject);
    }
}
