/*
 * Holds the rules for unmasking two of the three hairdressers. A tap or a drag on a rival reaches
 * Expose, which opens her close-up and counts a clue, while the right answer goes to RightAnswer
 * with the tick. LevelEndState then swaps the worried customer for the happy one.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Behind their dark glasses, one hairdresser is cross-eyed and another is a vampire.</summary>
public sealed partial class Level113() : ClueLevel(
    question: "Which hairdresser is the safest option?",
    hint: "C is a vampire, B can't see straight. A is the safest.",
    endText: "Hairdressers are officially better than therapy.")
{
    private Node tick, evidanceImage1, evidanceImage2, man1, man2;
    private Button woman2Button, woman3Button;

    protected override int CluesNeeded => 2;

    protected override Node FixedTickTarget => tick;

    protected override Ending Ending => new(FirstWait: 1, SecondWait: 1.5f, DoubledSound: true);

    public void EvidanceWoman2() => Expose(woman2Button, evidanceImage1);

    public void EvidanceWoman3() => Expose(woman3Button, evidanceImage2);

    public void ShowYourEvidanceTrue() => RightAnswer(tick);

    protected override void LevelEndState() => man1.GiveWayTo(man2);

    /// <summary>
    /// Turning the button off before counting lets each hairdresser add one clue at most, so the
    /// counter tops out at 2, the value of CluesNeeded.
    /// </summary>
    private void Expose(Button hairdresser, Node clue)
    {
        if (!hairdresser.Interactable)
            return;

        hairdresser.Interactable = false;
        clue.ScaleTo(1, 0.6f).Eased(Ease.OutQuint);
        Sfx.PlayEvidenceSound();
        _evidenceCounter++;
    }
}
