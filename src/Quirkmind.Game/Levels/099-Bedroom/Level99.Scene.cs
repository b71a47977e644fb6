/*
 * Builds a child's bedroom in which four objects are hidden between two layers of art. Bedroom and
 * Mobile lie behind the objects, and the pencil pot and the robot lie in front. The places of the
 * objects are tied to the art around them, so a piece of scenery and its object have to be moved
 * together.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level99
{
    /// <summary>
    /// Shared with the key, which sits at (422, -286) behind the robot.
    /// </summary>
    private static readonly Vec2 RobotSpot = (290, -420);

    /// <summary>
    /// The fish hangs from the string at x = 130 that Mobile draws for it. The pot, lower and in
    /// front, covers the lower end of the toothbrush.
    /// </summary>
    protected override void Compose() => AddSearch(
        behind: Bedroom().With(Mobile()),
        inFront: Art("pencil-pot").Placed((326, 232)).With(Art("robot"), RobotSpot, scale: 0.9f),
        new("fish", Props.Fish, (130, 400), Scale: 0.9f, Turn: 180),
        new("pizza", Props.Pizza, (-176, -206), Scale: 0.78f, Turn: 180),
        new("toothbrush", Props.Toothbrush.In(Palette.Orange), (340, 326), Scale: 0.44f, Turn: -6),
        new("key", Props.Key, RobotSpot + (132, 134), Scale: 0.8f, Turn: 8));

    private Sprite Bedroom()
    {
        var pyjamas = Outfit.Jumper(Palette.Yellow, Palette.Yellow) with { Pattern = Pattern.Dots, Accent = Palette.Coral, Shoes = null };
        var girl = Cast.Pia with
        {
            Skin = Skins.Fair,
            HairColor = HairColors.Ginger,
            Outfit = pyjamas with { Cape = Palette.Coral },
            Hat = Hat.Crown,
            Pose = Pose.Jumping,
            Mood = Mood.Laughing,
            Arms = Arm.Point with { Grip = Grip.Open },
        };
        return Scenery.Room(Backdrops.WallDots.In(Palette.Violet.Lighter(0.62f)), Backdrops.FloorCarpet.In(Palette.Orange.Lighter(0.55f)), floorY: 10)
            .With(Props.Bed.In(Palette.Coral), at: (-230, -70), scale: 0.72f)
            .With(girl.Without(Parts.Shadow), at: (-220, 80), scale: 0.75f, turn: 5)
            .With(Art("clutter"))
            .With(Props.Teddy, at: (462, 232), scale: 0.88f, turn: -8)
            .With(Props.Ball, at: (150, -130))
            .With(Art("castle"), at: (-320, -420));
    }

    /// <summary>
    /// The pen's y runs downwards while places on the stage count upwards, so a string ending at
    /// -520 meets the rocket below it at 450. The string at x = 130 ends at 462 on the stage with
    /// nothing on it here, since the fish at (130, 400) is one of the hidden objects.
    /// </summary>
    private Sprite Mobile() => Pen.Draw(pen => pen.Line("M200-640V-596M20-570Q200-622 380-570M20-570v50M130-592v130M260-594v50M380-570v20", 5))
        .With(Art("rocket").In(Palette.Pink), at: (20, 450), scale: 0.75f)
        .With(Art("rocket"), at: (260, 480), scale: 0.75f)
        .With(Props.Sparkle, at: (380, 520), scale: 0.7f);
}
