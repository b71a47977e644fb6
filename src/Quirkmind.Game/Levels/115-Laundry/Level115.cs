/*
 * Runs the trail from basket to shirt to verdict. ShirtPointerUp uncovers the shirt, and
 * ShowRealEvidance marks the evidence as found, swaps both spouses for their second versions and
 * starts the ending.
 */
namespace Quirkmind.Game.Levels;

/// <summary>He denies everything, but his shirt in the laundry basket has lipstick on it.</summary>
public sealed partial class Level115() : ClueLevel(
    question: "Find the cheater!",
    hint: "Tap the laundry basket. There is a lipstick mark on his shirt.",
    endText: "Caught again...")
{
    private Node tick, evidance, evidanceImage1, man1, man2, woman1, woman2;

    protected override bool PressPulse => true;

    protected override Ending Ending => new(FirstWait: 2, DoubledSound: true);

    public void ShirtPointerUp()
    {
        // Further taps on the basket are ignored, so the sound plays for the first one alone.
        if (evidance.Shown)
            return;

        evidance.Show();
        Sfx.PlayEvidenceSound();
    }

    public void ShowRealEvidance()
    {
        if (_levelFinished)
            return;

        _evidenceFound = true;
        Sfx.PlayWomanScream();
        Sfx.PlayEvidenceSound();
        evidanceImage1.ScaleTo(1, 0.6f).Eased(Ease.OutQuint);
        man1.GiveWayTo(man2);
        woman1.GiveWayTo(woman2);
        LevelEndAnimation(tick);
    }
}
