/*
 * Draws a hall wider than the stage by Slide and puts the safe fourth gate in the extra part.
 * Moving the wide room right by half of Slide keeps its left edge at the stage's edge, so all the
 * extra 500 lies to the right. Dragged fully left, the gate at x 800 comes to 300.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level63
{
    protected override void Compose()
    {
        var (wall, floor) = (Backdrops.WallStone.In(Palette.Wood.Lighter(0.3f)), Backdrops.FloorStone.In(Palette.Wood.Darker(0.2f)));
        var hall = Add(Scenery.Room(wall, floor, floorY: 0, width: Stage.Width + Slide).Placed((Slide / 2, 0))
            .With(Art("shark").With(Props.Gate.In(Palette.Teal)), at: (-354, 0))
            .With(Art("spider").With(Props.Gate))
            .With(Art("cobra").With(Props.Gate.In(Palette.Coral)), at: (354, 0))
            .With(Art("meadow").With(Props.Gate.In(Palette.Cream)), at: (800, 0))
            .With(Props.Rock, at: (-410, -190), scale: 0.6f)
            .With(Props.Remains, at: (-290, -480))
            .With(Props.Flowers, at: (650, -70), scale: 0.6f)
            .With(Props.Flowers.In(Palette.Violet), at: (950, -110), scale: 0.7f)
            .With(Props.Dog, at: (850, -500), scale: 0.9f))
            .Named("hall").OnDrag(ClampDraggableOnDrag);
        AddExplorer(hall, x: 170, safe: Choice.D, -354, 0, 354, 800);
    }
}
