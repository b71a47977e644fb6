/*
 * Builds the beach and fills the node fields that Begin animates and LevelEndState rearranges. The
 * sunburnt man and the relieved one stand at the same point and size, the second hidden, so that
 * the win can exchange them in place. Dropping the cloud runs IsKeyOnTheDoor, which asks the sun
 * what it touches, so the sun needs its collision area and the cloud its box.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level2
{
    private const float Size = 1.1f;

    private static readonly Vec2 ManAt = (20, -560);

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarSea, Backdrops.GroundSand, horizonY: -230)
            .With(Art("yacht"), at: (420, -100))
            .With(Props.Palm, at: (-470, -380))
            .With(Props.Sandcastle, at: (350, -500), scale: 0.95f)
            .With(Props.BeachPail, at: (465, -600), scale: 0.65f)
            .With(Props.Ball, at: (-400, -510), scale: 0.9f)
            .With(Props.Starfish, at: (230, -585), scale: 0.6f, turn: 15));
        AddBather();
        sunTransform = Add(Props.Sun, at: (270, 430)).Named("sun").Collidable((220, 220));
        cloudDraggable = Add(Props.Cloud, at: (-260, 480), scale: 1.15f).Named("cloud").WithBox((260, 140))
            .OnBeginDrag(CloudBeginDrag).OnDrop(IsKeyOnTheDoor);
    }

    private void AddBather()
    {
        var beachwear = Outfit.Tee(Palette.White, Palette.Blue) with { Bottom = Bottom.Shorts, Pattern = Pattern.Stripes, Accent = Palette.Teal, Shoes = null };
        var bather = Cast.Gus with { HairColor = HairColors.Ginger, Hair = Hair.Short, Beard = Beard.None, Outfit = beachwear, LeftArm = Arm.Hold };
        var sunburnt = bather with { Skin = Skins.Fair.Towards(Palette.Coral, 0.4f), Mood = Mood.Exhausted, HeadTilt = 6, RightArm = Arm.OnBrow };
        var relieved = bather with { Mood = Mood.Laughing, RightArm = Arm.Wave };
        // Joined only to the relieved man, so the shade on the ground appears together with him.
        var shade = Pen.Draw(pen => pen.Oval(0, 0, 230, 56, Palette.Shade, line: 0));

        kidObject = Add(sunburnt.Holding(Art("melted-ice-cream").Placed((0, 44)), Side.Left), ManAt, Size);
        kidObject2 = Add(shade.With(relieved.Holding(Props.IceCream.Placed((0, 44)), Side.Left)), ManAt, Size).Named("relieved man").Hidden();
        // The offset from ManAt gives (-140, 110), which Begin reads as the point this wave
        // returns to in each round.
        animObject1 = Add(Art("heat-wave"), ManAt + (-160, 670)).Untouchable();
        animObject2 = Add(Art("heat-wave"), ManAt + (235, 620)).Untouchable();
    }
}
