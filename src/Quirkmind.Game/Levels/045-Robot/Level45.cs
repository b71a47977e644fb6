namespace Quirkmind.Game.Levels;

/// <summary>One contestant's raised hand slips off like a glove, and there is steel under it.</summary>
public sealed partial class Level45() : ClueLevel(
    question: "Which one is a robot?",
    hint: "If you pull on one of the hands a robotic arm will appear under one of them.",
    endText: "You almost yanked a real human arm off it's socket.")
{
    private static readonly Vec2 HandRest = (-107, -147);

    private Node playing, exposed;

    public void DraggableHandOnDrag(Node go)
    {
        if (_evidenceFound || go.Position.DistanceTo(HandRest) < 60)
            return;

        _evidenceFound = true;
        Sfx.PlayEvidenceSound();
    }

    protected override void LevelEndState() => playing.GiveWayTo(exposed);
}
