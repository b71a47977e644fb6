namespace Quirkmind.Game.Levels;

public sealed class Level1() : Level(
    question: "Which gate should he choose to survive?",
    hint: "With a torch in hand, don’t be afraid of the cold. Try the door on the left.",
    endText: "It’s a little chilly in here.")
{
    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallStone, Backdrops.FloorStone).With(Props.Sofa.In(Palette.Teal), (0, -300)));
        AddChoices(Choice.A);
    }
}
