/*
 * Sets the terms of the tattoo puzzle, where the two clues needed are the matching hearts that
 * Compose lays out through AddClue.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Love dies, but a matching tattoo does not.</summary>
public sealed partial class Level87() : ClueLevel(
    question: "Which zombie is his ex?",
    hint: "Take note of the tattoo on the man's arm. He has the same tattoo as one of the zombies.",
    endText: "What would you do if your girlfriend was a zombie?")
{
    protected override int CluesNeeded => 2;

    protected override bool PressPulse => true;

    protected override Ending Ending => new(FirstWait: 0.2f);
}
