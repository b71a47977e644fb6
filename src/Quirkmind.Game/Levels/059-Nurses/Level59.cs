namespace Quirkmind.Game.Levels;

/// <summary>Each of the three carries an ID card, and one card has somebody else's face on it.</summary>
public sealed partial class Level59() : ClueLevel(
    question: "Which one is not a nurse?",
    hint: "All of them has ID card in their pockets. Compare the pictures on the cards with the people.",
    endText: "It must be a mistake, truly. I am a midwife.")
{
    private const float CardScale = 1.55f;

    protected override int CluesNeeded => 3;

    protected override bool PressPulse => true;

    public override void GetLevelEvidence(Node evidenceObject)
    {
        _evidenceCounter++;
        PopIn(evidenceObject, CardScale);
        Sfx.PlayEvidenceSound();
    }
}
