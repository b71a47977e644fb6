/*
 * Runs the two drags that give the clues. Pulling the towel away changes the reflection and shows
 * the male sign, and moving the woman aside shows the toothbrushes. They may come in either order,
 * and a flag for each makes it count once.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The one in the towel is a man who lives alone, and the woman next door stands in front of two toothbrushes.</summary>
public sealed partial class Level98() : ClueLevel(
    question: "Who has a boyfriend?",
    hint: "If you remove the towel off of the one on the left you'll see that it's a man. Move the woman on the right and take heed of the toothbrushes.",
    endText: "Loneliness brings sadness.")
{
    private static readonly Vec2 TowelStart = (-142, 107), TowelOnFloor = (-400, -440), WomanStart = (296, -49), WomanMeasuredFrom = (296, 49);

    private Node evidenceObject, evidenceObject2, mirrorImage, woman;
    private Sprite mirrorWithManSprite, mirrorWithTearsSprite, womanInLoveSprite;
    private bool _pillowDragged, _womanDragged;

    protected override int CluesNeeded => 2;

    protected override Ending Ending => new(FirstWait: 0.2f);

    public void DraggablePillow(Node draggable)
    {
        // Drags report repeatedly, so the clue is given at the first position 100 or more from the
        // head and not again.
        if (_pillowDragged || draggable.Position.DistanceTo(TowelStart) < 100)
            return;

        _pillowDragged = true;
        mirrorImage.Sprite = mirrorWithManSprite;
        GetLevelEvidence(evidenceObject2);
    }

    public void DraggableWoman(Node draggable)
    {
        draggable.KeepOnRow(y: WomanStart.Y, left: 250, right: 450);
        // The distance is taken from a point 98 above her row, so a reach of 120 needs about 69
        // sideways. To the right that is x = 366. The left limit of 250 is about 108 away and does
        // not count.
        if (_womanDragged || draggable.Position.DistanceTo(WomanMeasuredFrom) < 120)
            return;

        _womanDragged = true;
        GetLevelEvidence(evidenceObject);
    }

    protected override void LevelEndState()
    {
        mirrorImage.Sprite = mirrorWithTearsSprite;
        woman.Sprite = womanInLoveSprite;
    }

    private void DropTowel(Node towel)
    {
        // A towel dropped too early flies back to his head unchanged. Once the clue is out, it
        // lands on the floor however often it is moved.
        if (_pillowDragged)
            towel.Sprite = Art("dropped-towel");
        towel.MoveTo(_pillowDragged ? TowelOnFloor : TowelStart, 0.4f);
    }
}
