/*
 * Runs the search in two drops: food on the dog brings out the ring, and the ring on its box ends
 * the level. The first drop sets _isHaveKey, which fixes the dropping in place. LevelEndState
 * trades the loose ring for the boxed one and cheers up the couple.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The dog has swallowed the ring. A meal brings it back out, and it belongs in its box.</summary>
public sealed partial class Level26() : Level(
    question: "Help them find the ring!",
    hint: "The dog swallowed the ring. Feed the dog and wait for it to poop. Don't forget to put the ring in it's box after.",
    endText: "I hope they scrubbed the ring nice and clean.")
{
    private Node womanObject, manObject, dogObject, ringTargetColliderObject, draggableMama, draggableRing, dogBokObject, boxedRing;
    private Sprite womanHappy, manHappy;
    private bool _isHaveKey;

    protected override Ending Ending => new(FirstWait: 1);

    public void DraggableDogOnDrag()
    {
        // Once the dog is fed, it can be moved on while the dropping stays where it was left.
        if (!_isHaveKey)
            dogBokObject.Position = dogObject.Position;
    }

    public void DraggableMamaOnPointerUp()
    {
        if (draggableMama.Touching != dogObject)
            return;

        _isHaveKey = true;
        draggableMama.ScaleTo(0, 0.2f);
        // Starts after the food's 0.2-second shrink is over.
        dogBokObject.ScaleTo(1, 0.5f).After(0.3f);
    }

    public void DraggableRingOnPointerUp()
    {
        if (draggableRing.Touching == ringTargetColliderObject)
            LevelEndAnimation(Node);
    }

    protected override void LevelEndState()
    {
        draggableRing.ScaleTo(0, 0.2f).Then(boxedRing.Show);
        (womanObject.Sprite, manObject.Sprite) = (womanHappy, manHappy);
    }
}
