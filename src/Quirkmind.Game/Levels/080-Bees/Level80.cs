/*
 * Keeps the lady's bees buzzing and judges what the player drops. Begin stores where the branch
 * and the scarecrow's head start, so it relies on Compose having made them; DraggableFakePointerUp
 * sends those two back there. The flowers win when they touch the hive's box: they snap into the
 * keeper's hand and the bees fly after them.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The bees are after the lady's flowers, and follow them back to the beekeeper's hive.</summary>
public sealed partial class Level80() : Level(
    question: "Help them get rid of the bees!",
    hint: "Give the lady's flowers to the bees.",
    endText: "B-but, those were my flowers.")
{
    private Node colliderManHand, draggableFlower, draggableWood, draggableHead, beesContainer;
    private Node bee1Object, bee2Object, bee3Object, bee4Object, bee5Object, bee6Object, bee7Object;
    private Vec2 _startPosDraggableWood, _startPosDraggableHead;

    protected override Ending Ending => new(FirstWait: 1);

    public void DraggableFakePointerUp(Node go)
    {
        Cross(go);
        go.MoveTo(go == draggableWood ? _startPosDraggableWood : _startPosDraggableHead, 0.5f).After(0.5f);
    }

    public void DraggableFlowerPointerUp()
    {
        // Touching nothing counts as a miss too, and the flowers can still be dragged.
        if (draggableFlower.Touching != colliderManHand)
            return;

        draggableFlower.Drag.isDraggable = false;
        draggableFlower.Position = (-15, -50);
        // Both targets are inside a group at Hand + (15, 50), so the flowers end at Hand and the
        // bees at Hand + (0, 14).
        beesContainer.MoveTo((-15, -36), 1);
        LevelEndAnimation(Node);
    }

    protected override void Begin()
    {
        (_startPosDraggableHead, _startPosDraggableWood) = (draggableHead.Position, draggableWood.Position);
        Buzz(bee1Object, strength: 20, seconds: 2);
        Buzz(bee2Object, strength: 20, seconds: 1);
        Buzz(bee3Object, strength: 50, seconds: 3);
        Buzz(bee4Object, strength: 20, seconds: 2);
        Buzz(bee5Object, strength: 40, seconds: 1);
        Buzz(bee6Object, strength: 20, seconds: 2);
        Buzz(bee7Object, strength: 30, seconds: 1);
    }

    private static void Buzz(Node bee, float strength, float seconds) => bee.Children[0].Shake(seconds, strength, vibrato: 0).Repeat();
}
