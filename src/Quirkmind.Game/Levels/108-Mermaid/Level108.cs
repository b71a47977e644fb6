/*
 * Decides when the mermaid has been lifted far enough to count as evidence. Slide keeps a bather
 * in her column and locks her once she is above 100, and for the mermaid that calls EvidanceFound.
 * An earlier drop counts too, if MermaidDistance finds her more than 35 from her start. Both ways
 * end in EvidanceFound2, which acts once.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Lifted out of the sea, two bathers have legs and one has a tail.</summary>
public sealed partial class Level108() : ClueLevel(
    question: "Which one is a mermaid?",
    hint: "Drag the women upwards and see if they have legs or not.",
    endText: "Did you know that pirates used to believe manatees were mermaids?")
{
    private const float minDistanceBetween = 200, TailShowsAbove = 35;
    private const float Lowest = -174, Highest = 110, LockedAbove = 100;

    private Node mermaid, woman1, woman2, mermaidStartPos;
    private Vec2 mermaidPos, woman1Pos, woman2Pos;

    protected override bool PressPulse => true;

    protected override Ending Ending => new(FirstWait: 0.2f);

    public void MermaidDistance() => CountIfLifted(TailShowsAbove);

    public void EvidanceFound() => CountIfLifted(minDistanceBetween);

    public void EvidanceFound2()
    {
        if (_evidenceFound)
            return;

        Sfx.PlayEvidenceSound();
        _evidenceFound = true;
    }

    protected override void Begin() => (mermaidPos, woman1Pos, woman2Pos) = (mermaid.Position, woman1.Position, woman2.Position);

    protected override void LevelEndState()
    {
        mermaid.Sprite = Finned(Siren with { Mood = Mood.Laughing, Arms = Arm.Wave });
        woman1.Sprite = Afloat(Dreamer with { Mood = Mood.Surprised, Gaze = Gaze.Left, Arms = Arm.OnCheek });
        woman2.Sprite = Afloat(Diver with { Mood = Mood.Surprised, Gaze = Gaze.Left, Arms = Arm.OnHip });
    }

    private void CountIfLifted(float distance)
    {
        if (mermaid.WorldDistanceTo(mermaidStartPos) > distance)
            EvidanceFound2();
    }

    private void Slide(Node bather, Vec2 start)
    {
        bather.KeepOnColumn(x: start.X, bottom: Lowest, top: Highest);
        // Highest lies 10 over this limit, so the drag can pass it. A locked bather has risen from
        // -174 to above 100, more than 274 and so beyond the 200 that EvidanceFound asks for.
        if (bather.Y <= LockedAbove)
            return;

        bather.Drag.isDraggable = false;
        if (bather == mermaid)
            EvidanceFound();
    }
}
