namespace Quirkmind.Game.Levels;

/// <summary>Nobody has to be picked: the sailboat on the horizon has room for all three.</summary>
public sealed partial class Level100() : Level(
    question: "You must save them!",
    hint: "Tap on the sailboat in the background to save them all at once.",
    endText: "Which one did you pick first?")
{
    private Node container1, container2;

    protected override Ending Ending => new(FirstWait: 2.5f);

    public void ClickShip()
    {
        container1.GiveWayTo(container2);
        container2.MoveXTo(-500, 5).After(0.5f);
        LevelEndAnimation(Node);
    }

    public void WrongAnswer(Node wrongButton) => Cross(wrongButton);
}
