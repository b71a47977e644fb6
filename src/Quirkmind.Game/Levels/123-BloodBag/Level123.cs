/*
 * Shows the blood bag when the wife's bag is tapped, and at the end puts the close-up away and
 * lowers the husband.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The sunniest shopper has her husband's supper in her bag.</summary>
public sealed partial class Level123() : ClueLevel(
    question: "Who is married to a vampire?",
    hint: "There is a bloodbag in the bag of the woman on option A. Must be for his husband.",
    endText: "I got your favorite sweety, AB RH+.")
{
    private Node blood1, blood2, closeUp, husband;

    protected override Ending Ending => new(FirstWait: 0.2f);

    protected override bool PressPulse => true;

    public void BloodFront()
    {
        _evidenceFound = true;
        if (!blood1.Shown)
            return;

        Sfx.PlayEvidenceSound();
        blood1.GiveWayTo(blood2);
    }

    protected override void LevelEndState()
    {
        // The close-up floats in the column where the husband comes down, so it has to go first.
        closeUp.Hide();
        husband.MoveYTo(HangingY, 0.4f);
    }
}
