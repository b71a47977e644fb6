/*
 * Lets the player pull the middle cat up its column. Letting go at any height sends it the rest of
 * the way, then ComeOut plays its sound and starts the ending.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Any pull coaxes the middle cat out of its box.</summary>
public sealed partial class Level8() : Level(
    question: "Looks like someone’s a little shy.",
    hint: "Try dragging the cat in the middle.",
    endText: "Come kitty, kitty…")
{
    private const float CatX = 9.53f, HidingY = -85, OutY = 100;

    private Node catDraggableArea, tick;
    private Sprite gladCatSprite;

    protected override Ending Ending => new(FirstWait: 0.7f);

    public void CatDraggableAreaClampX() => catDraggableArea.KeepOnColumn(x: CatX, bottom: HidingY, top: OutY);

    public void CatDraggableOnPointerUp(Node cuff)
    {
        // Made untouchable first, so that the cat cannot be caught again on its way up.
        if (IsPlaying)
            cuff.Untouchable().MoveTo((CatX, OutY), 0.5f).Then(ComeOut);
    }

    protected override void LevelEndState() => catDraggableArea.Sprite = gladCatSprite;

    private void ComeOut()
    {
        Sfx.PlayCatSound();
        LevelEndAnimation(tick);
    }
}
