/*
 * Turns the frog into the prince in two steps. A drop on colliderObject starts the kiss, and a
 * second later GetNextFrame swaps the princess for the couple and ends the level.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The prince is the frog under the rock. It takes a kiss to show it.</summary>
public sealed partial class Level66() : Level(
    question: "Where is the prince?",
    hint: "Lift the rock first to find the frog underneath. Then give the frog to the princess. "
        + "When the princess kisses the frog , he will turn into the prince.",
    endText: "What a lucky frog!")
{
    private Node frogObject, colliderObject, princessImage, twinsObject, questionMark;
    private Sprite princessKissSprite;
    private bool _evidenceFound;

    protected override Ending Ending => new(FirstWait: 0.5f);

    public void DraggableFrogPointerUp()
    {
        if (_evidenceFound || frogObject.Touching != colliderObject)
            return;

        // Untouchable first, so that the player cannot drag the frog away during its 0.2 second
        // move or the rest of the kiss.
        frogObject.Untouchable().MoveTo((150, -25), 0.2f);
        princessImage.Sprite = princessKissSprite;
        questionMark.Hide();
        _evidenceFound = true;
        After(1, GetNextFrame);
        Sfx.PlayEvidenceSound();
    }

    public void GetNextFrame()
    {
        frogObject.Hide();
        princessImage.GiveWayTo(twinsObject);
        LevelEndAnimation(twinsObject);
    }
}
