namespace Quirkmind.Game.Levels;

/// <summary>He and the woman in blue wear the same bracelet, so the other one has no claim on him.</summary>
public sealed partial class Level85() : ClueLevel(
    question: "Who is lying?",
    hint: "Take note of the bracelets. The man and the woman in blue are wearing identical bracelets.",
    endText: "A relationship almost ended.")
{
    protected override int CluesNeeded => 2;

    protected override bool PressPulse => true;
}
