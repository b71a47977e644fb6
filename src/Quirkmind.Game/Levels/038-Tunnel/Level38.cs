/*
 * Reveals the tunnel once the middle toilet is at least DistanceNeeded away, in any direction,
 * from where it stood at Begin.
 */
namespace Quirkmind.Game.Levels;

/// <summary>One of the toilets hides a tunnel.</summary>
public sealed partial class Level38() : ClueLevel(
    question: "Which one will escape prison?",
    hint: "Check behind the toilettes. One of the has dug up a tunnel to escape.",
    endText: "Freeeeeeeedom!")
{
    private const float DistanceNeeded = 100;

    private Node draggableArea, evidenceObject;
    private Vec2 _startPos;

    protected override bool PressPulse => true;

    public void DraggableWCOnDrag()
    {
        // After the evidence is found, more dragging asks for nothing.
        if (!_evidenceFound && draggableArea.Position.DistanceTo(_startPos) >= DistanceNeeded)
            GetLevelEvidence(evidenceObject);
    }

    protected override void Begin() => _startPos = draggableArea.Position;
}
