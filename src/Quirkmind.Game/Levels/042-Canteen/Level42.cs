namespace Quirkmind.Game.Levels;

/// <summary>Pulling the table away shows the phone in a prisoner's lap.</summary>
public sealed partial class Level42() : ClueLevel(
    question: "Who is rich?",
    hint: "Drag the table. You'll see the phone one of the prisoners.",
    endText: "You got to be rich if you can sneak those in.")
{
    private const float TableRest = -85, TableRevealing = -135, TableLowest = -214;

    private Node evidence;

    protected override bool PressPulse => true;

    public void DraggableAreaClampX(Node go)
    {
        go.KeepOnColumn(x: 0, bottom: TableLowest, top: TableRest);
        if (!_evidenceFound && go.Y <= TableRevealing)
            GetLevelEvidence(evidence);
    }
}
