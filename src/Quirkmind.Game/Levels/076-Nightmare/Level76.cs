namespace Quirkmind.Game.Levels;

/// <summary>No weapon helps against a dream. Shaking the phone wakes the dreamer.</summary>
public sealed partial class Level76() : Level(
    question: "Save the man from the beast!",
    hint: "The man is having a nightmare. Shake the phone to wake him.",
    endText: "It was just a nightmare.")
{
    private Node normalObject, shakedObject;

    protected override bool UsesMotion => true;

    protected override Ending Ending => new(FirstWait: 0.7f, SecondWait: 2);

    public void WrongAnswer(Node wrongButton) => CrossUntilFinished(wrongButton);

    protected override void LevelEndState() => normalObject.GiveWayTo(shakedObject);
}
