/*
 * Builds the snowy camp, with a cold and a warm version of the couple, three sizes of flame and
 * two sticks to drag. The hidden nodes are stages that Level117 reveals as the sticks reach the
 * fire. Hearth ties the scene together: the campfire, the warm glow and the drop target are placed
 * from it.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level117
{
    private static readonly Vec2 Hearth = (0, -560);

    protected override void Compose()
    {
        var snow = Palette.Sky.Lighter(0.72f);
        var pine = Props.Pine.In(Palette.Teal.Lighter(0.62f));
        var mountains = Backdrops.FarMountains.In(Palette.Blue.Towards(Palette.Slate, 0.6f));
        Add(Scenery.Outdoors(Backdrops.SkyNight, mountains, Backdrops.GroundSand.In(snow), horizonY: 40)
            .With(Props.Moon, at: (-230, 510), scale: 0.7f)
            .With(pine, at: (-470, -10), scale: 0.75f)
            .With(pine, at: (480, 10), scale: 0.8f)
            .With(Props.Tent.In(Palette.Yellow).Mirrored(), at: (390, -30), scale: 0.75f)
            .With(Art("snowfall"))
            .With(Props.Log, at: (0, -262), scale: 0.92f));
        AddCouple();

        var campfire = AddGroup(Hearth).Named("campfire");
        fire1 = AddFlame(campfire, scale: 0.34f);
        fire2 = AddFlame(campfire, scale: 0.62f).Named("bigger fire").Hidden();
        fire3 = AddFlame(campfire, scale: 0.95f).Hidden();
        campfire.Add(Art("hearth"));
        // The point that dropped sticks are measured against, at (0, -550). The left stick starts
        // 385 across and 425 up from it, about 573 away, so neither lies near the limit of 130 at
        // first.
        campFirePos = AddGroup(Hearth + (0, 10));

        // The touch area is set by hand, since a stick is a thin thing to press.
        branch1 = Add(Art("stick").Mirrored(), at: (-385, -125)).Named("left stick").WithArea((130, 200)).OnDrop(OnPointerUpBranch1);
        branch2 = Add(Art("stick"), at: (365, -128)).Named("right stick").WithArea((130, 200)).OnDrop(OnPointerUpBranch2);
        tick = AddGroup(at: (350, -490));
    }

    private void AddCouple()
    {
        var woman = Cast.Rosa with
        {
            Pose = Pose.Sitting,
            Hair = Hair.Long,
            Hat = Hat.Beanie,
            HatColor = Palette.Violet,
            Outfit = Outfit.Jumper(Palette.Coral) with { Pattern = Pattern.Band },
        };
        var man = Cast.Omar with { Pose = Pose.Sitting, Hat = Hat.Beanie, HatColor = Palette.Orange, Outfit = Outfit.Hoodie(Palette.Green, Palette.Blue) };
        couple1 = AddGroup();
        AddShivering(woman with { Mood = Mood.Straining }, x: -150, seconds: 0.16f);
        AddShivering(man with { Mood = Mood.Sad, Gaze = Gaze.Down }, x: 150, seconds: 0.2f);
        couple2 = AddGroup().Named("warm couple").Hidden();
        couple2.Add(Art("glow"), Hearth + (0, 190));
        var toasting = Props.Marshmallow.Placed(turn: 24);
        couple2.Add((woman with { Mood = Mood.Laughing, HeadTilt = -9, LeftArm = Arm.Hold }).Holding(toasting, Side.Left), at: (-125, -370));
        couple2.Add((man with { Mood = Mood.InLove, Gaze = Gaze.Left, HeadTilt = 8, RightArm = Arm.Hold }).Holding(toasting.Mirrored()), at: (125, -370));
        // Kept out of couple2, so LevelEndState has to show the hearts separately.
        hearts = AddGroup(at: (0, 350)).Hidden();
        hearts.Add(Props.Heart).Playing(Motions.Pulse(1.2f));
        hearts.Add(Props.Heart.In(Palette.Pink), at: (-120, 50), scale: 0.5f).Playing(Motions.Bob());
        hearts.Add(Props.Heart.In(Palette.Pink), at: (110, 100), scale: 0.6f).Playing(Motions.Bob(seconds: 1.2f));
    }

    /// <summary>
    /// Mixes the skin mostly towards pale blue, keeping 0.15 of the camper's own colour, and adds
    /// the shaking figure to couple1, which must exist by then.
    /// </summary>
    private void AddShivering(Figure camper, float x, float seconds)
    {
        var frozen = camper with { Skin = Palette.Blue.Lighter(0.6f).Towards(camper.Skin, 0.15f), Arms = Arm.Crossed };
        // The clip goes 5 to the right by half time and ends where it began, so it loops without a
        // jump. The periods of 0.16 and 0.2 seconds fall into step just once in 0.8 seconds, which
        // keeps the two from shaking as one.
        couple1.Add(frozen.Sprite.With(Art("frost"), frozen.Head), at: (x, -370))
            .Playing(node => new Clip(seconds, loops: true).Move(node, (0, node.Position), (seconds / 2, node.Position + (5, 0)), (seconds, node.Position)));
    }

    /// <summary>
    /// Flickers by swapping the flame with its mirror image at intervals of 0.2 seconds.
    /// </summary>
    private Node AddFlame(Node campfire, float scale) =>
        campfire.Add(Art("flame"), at: (0, 16), scale).Playing(Motions.Flip(0.2f, Art("flame"), Art("flame").Mirrored()));
}
