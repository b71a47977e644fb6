namespace Quirkmind.Game.Levels;

/// <summary>Each woman's hand rests behind her sundae, and one of the hands wears a ring.</summary>
public sealed partial class Level20() : ClueLevel(
    question: "Which one is married?",
    hint: "The woman on  'A'  has a ring on her finger. 'A' is the correct choice.",
    endText: "Which flavor is your favorite ice cream?")
{
    protected override bool PressPulse => true;

    public override void GetLevelEvidence(Node evidenceObject)
    {
        evidenceObject.Show();
        base.GetLevelEvidence(evidenceObject);
    }

    private static void ShowBareHand(Node closeUp)
    {
        closeUp.Show();
        PopIn(closeUp);
    }
}
