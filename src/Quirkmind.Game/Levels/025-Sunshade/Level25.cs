/*
 * Reacts to umbrellas being dragged. The MoveWithMe methods keep each shade at its umbrella, and
 * DraggableUmbrella checks how far the umbrella has gone from its start. Once that is far enough,
 * the bather's own action from _umbrellas runs: a sunbathing sprite for two of them, BurnedVampire
 * for the third, which also gives the right answer.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Two of the bathers enjoy the sun once their umbrella is gone. The third goes up in smoke.</summary>
public sealed partial class Level25() : ClueLevel(
    question: "Which one of them is the vampire?",
    hint: "Lift the umbrellas to let the sunshine bring the truth. Vampires can't resist the sun.",
    endText: "Poor vampires. They're never going to be able to enjoy the sea,sand,sun trio.")
{
    private const float LiftNeeded = 200;

    private readonly Dictionary<Node, (Vec2 Start, Node Shadow, Action Sunlit)> _umbrellas = [];
    private Node vampireObject, vampireHat, vampireBurned;
    private Node umbrella1Object1, umbrella1Object2, umbrella1Object3, shadowObject1, shadowObject2, shadowObject3;

    protected override Ending Ending => new(FirstWait: 0.9f);

    public void DraggableUmbrella(Node go)
    {
        var (start, shadow, sunlit) = _umbrellas[go];
        // Distance counts in any direction, and exactly 200 is enough: a shift of (120, 160)
        // passes.
        if (go.Position.DistanceTo(start) < LiftNeeded)
            return;

        // Ends dragging first, so the reveal runs once for each umbrella.
        go.Untouchable().Drag.isDraggable = false;
        sunlit();
        shadow.Hide();
    }

    public void BurnedVampire()
    {
        _evidenceFound = true;
        vampireObject.GiveWayTo(vampireBurned);
        vampireHat.MoveTo((-240, -180), 0.5f);
        RightAnswer(vampireBurned);
    }

    public void MoveWithMe(Node go) => go.Position = umbrella1Object1.Position;

    public void MoveWithMe2(Node go) => go.Position = umbrella1Object2.Position;

    public void MoveWithMe3(Node go) => go.Position = umbrella1Object3.Position;
}
