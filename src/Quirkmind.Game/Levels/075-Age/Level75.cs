namespace Quirkmind.Game.Levels;

/// <summary>A rival for the same car calls a woman too young to drive. The ID in her bag says 30.</summary>
public sealed partial class Level75() : ClueLevel(
    question: "Who is lying?",
    hint: "Click the pregnant girl's bag. You can find out her real age from the ID in the bag.",
    endText: "Isn't age just a number?")
{
    protected override bool PressPulse => true;
}
