/*
 * Ends the level when one half of the heart is dropped while the other is touching something, then
 * swaps the sad couple and the halves for the happy couple and the whole heart.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The couple make up when the halves of their heart are brought together.</summary>
public sealed partial class Level12() : Level(
    question: "We must save this relationship!",
    hint: "Use two of your fingers to unite the broken heart.",
    endText: "Love and be loved, life is too short to spend it without your loved ones.")
{
    private Node image1Object, image2Object, heartPartL, heartPartR, heartFull;

    public void DraggableOnPointerUp(Node targetCollider)
    {
        // Looks at the half that was not dropped, since each half passes the other one here.
        if (targetCollider.Touching is not null)
            LevelEndAnimation(image2Object);
    }

    protected override void LevelEndState()
    {
        image1Object.GiveWayTo(image2Object);
        heartPartL.Hide();
        heartPartR.Hide();
        heartFull.Show();
    }
}
