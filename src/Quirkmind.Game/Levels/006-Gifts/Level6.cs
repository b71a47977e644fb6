namespace Quirkmind.Game.Levels;

/// <summary>The gifts that glitter are cheap. The plain car keys are not.</summary>
public sealed partial class Level6() : ClueLevel(
    question: "Whose boyfriend is rich?",
    hint: "Tap on the ring, necklace and the car keys to see their prices. Correct choice is ‘C’.",
    endText: "Money talks, poor one walks.")
{
    protected override int CluesNeeded => 3;

    protected override bool PressPulse => true;
}
