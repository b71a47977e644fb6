/*
 * Ends the level in the first frame that finds all three buttons held. A single answer goes
 * through GetAnswer to CrossUntilFinished instead, so tapping them one after another does not win.
 */
namespace Quirkmind.Game.Levels;

/// <summary>They all are, so all three answers must be held at once.</summary>
public sealed partial class Level68() : Level(
    question: "Which pirate is the thief?",
    hint: "All pirates are thieves. Click all of the options at the same time.",
    endText: "If all pirates are thieves… are all thieves pirates?")
{
    private Node buttonA, buttonB, buttonC;

    protected override Ending Ending => new(FirstWait: 0.2f);

    public void GetAnswer(Node wrongButton) => CrossUntilFinished(wrongButton);

    protected override bool IsAtRest => _levelFinished || !(buttonA.IsHeld && buttonB.IsHeld && buttonC.IsHeld);

    protected override void EveryFrame(float seconds)
    {
        if (buttonA.IsHeld && buttonB.IsHeld && buttonC.IsHeld)
            LevelEndAnimation(Node);
    }
}
