/*
 * Handles the pulling of the gloves. A press frees the glove and notes its start, a drag hangs the
 * other glove from it, and a pull of 50 reveals the powers and ends the level. A drop before that
 * puts both gloves back on.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Only her gloves keep a shopper's lightning in. Pulling at either takes both off.</summary>
public sealed partial class Level97() : ClueLevel(
    question: "Who is the superhero?",
    hint: "Remove the gloves of the woman on the left. Her superpowers will be revealed.",
    endText: "Superheroes need groceries too.")
{
    private const float PullNeeded = 50;

    private Node glovesObject, glovesObject2, evidence1, evidence2;
    private Vec2 _startPos;

    protected override Ending Ending => new(FirstWait: 2);

    public void DraggableOnPointerDown(Node go)
    {
        // It may be hanging from the other glove, which then could not follow it.
        go.Reparent(Node);
        // Read after Reparent, so that the start and the later positions are in the same parent's
        // coordinates.
        _startPos = go.Position;
    }

    public void DraggableGloves(Node go)
    {
        // Drags report repeatedly, so without this the sound and the ending would start again with
        // each movement.
        if (_evidenceFound)
            return;

        (go == glovesObject ? glovesObject2 : glovesObject).Reparent(go);
        // A pull of 49 does nothing yet, and one of 50 counts.
        if (go.Position.DistanceTo(_startPos) < PullNeeded)
            return;

        Sfx.PlayLightningSound();
        _evidenceFound = true;
        PopIn(evidence1);
        PopIn(evidence2);
        LevelEndAnimation(evidence2);
    }

    private void DropGloves(Node go)
    {
        if (_evidenceFound)
        {
            // On the winning drop the other glove still hangs from this one and falls with it.
            go.MoveYTo(-900, 0.7f);
            return;
        }

        PutOn(glovesObject, Shopper.LeftHand);
        PutOn(glovesObject2, Shopper.RightHand);
    }

    private void PutOn(Node glove, Vec2 hand)
    {
        // The parent is changed first, because the position set next is relative to it.
        glove.Reparent(Node);
        glove.Position = HeroineSpot + hand;
    }
}
