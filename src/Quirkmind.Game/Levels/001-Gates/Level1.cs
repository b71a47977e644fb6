namespace Quirkmind.Game.Levels;

/// <summary>A plain choice: with a torch, only the cold can be survived.</summary>
public sealed partial class Level1() : Level(
    question: "Which gate should he choose to survive?",
    hint: "With a torch in hand, don’t be afraid of the cold. Try the door on the left.",
    endText: "It’s a little chilly in here.")
{
    private Node armRootTransform;

    protected override void Begin() => armRootTransform.TurnTo(8, 2).Yoyo();
}
