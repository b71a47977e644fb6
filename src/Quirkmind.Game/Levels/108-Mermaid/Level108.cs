namespace Quirkmind.Game.Levels;

/// <summary>Lifted out of the sea, two bathers have legs and one has a tail.</summary>
public sealed partial class Level108() : ClueLevel(
    question: "Which one is a mermaid?",
    hint: "Drag the women upwards and see if they have legs or not.",
    endText: "Did you know that pirates used to believe manatees were mermaids?")
{
    private const float minDistanceBetween = 200;
    private const float Lowest = -174, Highest = 110, LockedAbove = 100;

    private readonly List<Bather> _bathers = [];
    private Node mermaid, mermaidStartPos;

    protected override bool PressPulse => true;

    protected override Ending Ending => new(FirstWait: 0.2f);

    public void EvidanceFound()
    {
        if (_evidenceFound || mermaid.WorldPosition.DistanceTo(mermaidStartPos.WorldPosition) <= minDistanceBetween)
            return;

        Sfx.PlayEvidenceSound();
        _evidenceFound = true;
    }

    protected override void LevelEndState() => _bathers.ForEach(bather => bather.Node.Sprite = bather.AtTheEnd);

    private void Slide(Bather bather)
    {
        var node = bather.Node;
        node.Position = (bather.X, Math.Clamp(node.Y, Lowest, Highest));
        if (node.Y <= LockedAbove)
            return;

        node.Drag.isDraggable = false;
        if (node == mermaid)
            EvidanceFound();
    }

    private sealed record Bather(Node Node, float X, Sprite AtTheEnd);
}
