namespace Quirkmind.Game.Levels;

/// <summary>The escaped convict on the front page is neither of the rough men, but the nana with the knitting.</summary>
public sealed partial class Level91() : ClueLevel(
    question: "Who is the prisoner ?",
    hint: "Tap on the newspaper, to see the escaped convict.",
    endText: "You almost got away with it, nana.")
{
    protected override bool PressPulse => true;

    protected override Ending Ending => new(FirstWait: 0.2f);

    public void PaperClicked(Node paper)
    {
        paper.ScaleTo(1, 1);
        paper.SpinTo(1440, 1);
        _evidenceFound = true;
    }
}
