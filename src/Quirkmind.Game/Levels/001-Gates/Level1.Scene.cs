namespace Quirkmind.Game.Levels;

public sealed partial class Level1
{
    protected override void Compose()
    {
        var hall = Add(Scenery.Room(Backdrops.WallStone, Backdrops.FloorStone, floorY: 0)
            .With(Art("blizzard").With(Props.Gate.In(Palette.Sky.Lighter())), at: (-354, 0))
            .With(Art("spikes").With(Props.Gate))
            .With(Art("inferno").With(Props.Gate.In(Palette.Wood)), at: (354, 0))
            .With(Props.Barrel, at: (420, -520), scale: 0.9f)
            .With(Props.Rock, at: (-400, -330), scale: 0.6f));
        AddExplorer(hall, x: -90, safe: Choice.A, -354, 0, 354);
    }
}
