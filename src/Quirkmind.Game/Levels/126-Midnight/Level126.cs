namespace Quirkmind.Game.Levels;

/// <summary>At the stroke of midnight the coach is a pumpkin again, and one of three gowns is rags.</summary>
public sealed partial class Level126() : ClockLevel(
    question: "Which one is Cinderella?",
    hint: "Wind the clock to midnight.",
    endText: "Has anyone seen a shoe around here?")
{
    private Node tick, currentKabak, pastKabak, hourHand, fireworks;

    protected override Ending Ending => new(FirstWait: 2);

    public void ShowYourEvidance() => PromptUntilFinished();

    protected override void TimeChanged()
    {
        currentKabak.GiveWayTo(pastKabak);
        hourHand.TurnTo(90, 2);
        fireworks.Show();
        LevelEndAnimation(tick);
    }
}
