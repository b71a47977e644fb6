namespace Quirkmind.Game.Levels;

/// <summary>The screen proves the doctor wrong, but only while the probe is on the belly.</summary>
public sealed partial class Level37() : ClueLevel(
    question: "Who is lying?",
    hint: "Drag the ultrasound device to the woman's belly. The screen will show if she's pregnant or not.",
    endText: "Well, frankly I'm a dentist anyway.")
{
    private const float ScanRadius = 20;

    private static readonly Vec2 BellyPoint = (34, -215);

    private Node draggableArea, babyObject;

    protected override bool PressPulse => true;

    public void DraggableGunOnDrag() => babyObject.Shown = _evidenceFound = draggableArea.Position.DistanceTo(BellyPoint) <= ScanRadius;
}
