/*
 * Lays out a hall of three gates, 354 units apart: snow on the left, spikes in the middle and lava
 * on the right. The still scenery is joined into one sprite by Hall, and the moving flail and
 * flames are separate nodes above it.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level1
{
    private const float GateSpacing = 354;

    protected override void Compose()
    {
        var hall = Add(Hall());
        var (inferno, fireGate) = (Art("inferno"), Props.Gate.In(Palette.Wood));
        hall.Add(Art("flail"), at: (0, 440)).Playing(Motions.Sway(10));
        hall.Add(Props.Gate);
        // Alternates the flames with their mirror image; the gate is joined on after the
        // mirroring, so it looks the same in both.
        hall.Add(inferno.With(fireGate), at: (GateSpacing, 0)).Playing(Motions.Flip(0.4f, inferno.With(fireGate), inferno.Mirrored().With(fireGate)));
        AddExplorer(hall, x: -60, safe: Choice.A, -GateSpacing, 0, GateSpacing);
    }

    private Sprite Hall() => Scenery.Room(Backdrops.WallStone, Backdrops.FloorStone, floorY: 0)
        .With(Art("snowdrift").With(Art("blizzard")).With(Props.Gate.In(Palette.Sky.Lighter())), at: (-GateSpacing, 0))
        .With(Art("spikes"))
        .With(Art("lava"), at: (GateSpacing, 0))
        .With(Props.Rock, at: (-440, -420), scale: 0.55f)
        .With(Props.Remains, at: (-370, -570), scale: 0.95f)
        .With(Props.Barrel, at: (430, -510), scale: 0.8f)
        .With(Props.Sack, at: (300, -450), scale: 0.7f);
}
