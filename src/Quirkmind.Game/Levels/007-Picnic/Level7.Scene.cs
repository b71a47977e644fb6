/*
 * Builds the park for a hidden-object search and hands AddSearch the scenery behind, one daisy in
 * front and four snacks to find. Each snack completes something in the scenery: a boat, a wheel, a
 * string of pennants or a flower. Their positions are given in scene coordinates, so moving a
 * piece of scenery means moving its snack as well.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level7
{
    /// <summary>
    /// Pennants count from 1 to 11, left to right. Bunting leaves this one out and the carrot hangs
    /// in the gap, at (276, 519.6).
    /// </summary>
    private const int CarrotPennant = 9;

    protected override void Compose() => AddSearch(
        behind: Park().With(Bunting())
            .With(Pond(), at: (-170, 130))
            .With(Jogger(), at: (-220, -215), scale: 0.37f)
            .With(IceCreamStall(), at: (340, -150))
            .With(Picnic(), at: (-240, -360))
            .With(Daisies()),
        inFront: Art("daisy").In(Palette.Pink).Placed((350, -400), 0.8f, turn: -8),
        new("watermelon", Art("melon-slice"), (-180, 100), Scale: 0.9f),
        new("doughnut", Props.Doughnut, (432, -98)),
        new("carrot", Art("carrot"), OnString(CarrotPennant) + (6, -42), Scale: 0.85f, Turn: 8),
        new("egg", Art("fried-egg"), (290, -330), Scale: 0.9f));

    /// <summary>
    /// Follows the cord drawn in Bunting, whose path has y negated: 626 at the ends and 540 in the
    /// middle. One step of 90 from the middle adds 86 × (90 / 540)², about 2.4, and the rise grows
    /// with the square. Pennant 6 hangs at (0, 540) and pennant 1 at (-450, 600).
    /// </summary>
    private static Vec2 OnString(int pennant) => (pennant * 90 - 540, 540 + MathF.Pow(pennant - 6, 2) * 2.4f);

    private static Sprite Park() => Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarHills, Backdrops.GroundGrass, horizonY: 280)
        .With(Props.Tree, at: (-460, 250), scale: 0.42f)
        .With(Props.Tree.In(Palette.Orange), at: (460, 250), scale: 0.38f)
        .With(Props.Tree.In(Palette.Pink), at: (130, 270), scale: 0.28f)
        .With(Props.Bush, at: (-200, 272), scale: 0.4f);

    private static Sprite Jogger() => Cast.Nina with
    {
        Outfit = Outfit.Tank(Palette.Coral) with { Shoes = Palette.White },
        Pose = Pose.Running with { Hip = 0.94f, Right = new((0.24f, 0.54f), (0.2f, 0)) },
        Mood = Mood.Happy,
    };

    private Sprite Bunting()
    {
        SKColor[] colors = [Palette.Coral, Palette.Orange, Palette.Teal, Palette.Yellow];
        var cord = Pen.Draw(pen => pen.Line("M-540-626Q0-454 540-626", 5));
        // The missing pennant still uses up its turn in the colours: 9 % 4 = 1, orange like a
        // carrot. The tilt follows the cord, from -15 at the first to 15 at the last.
        return Enumerable.Range(1, 11).Where(i => i != CarrotPennant)
            .Aggregate(cord, (row, i) => row.With(Art("pennant").In(colors[i % colors.Length]), OnString(i), turn: (i - 6) * 3));
    }

    /// <summary>
    /// The third sail ends up at (-180, 128) in the scene, just above the melon slice at (-180,
    /// 100).
    /// </summary>
    private Sprite Pond() => Art("pond")
        .With(Art("sail").In(Palette.Teal), at: (-204, 40), scale: 0.9f)
        .With(Art("sail").In(Palette.Coral), at: (172, 50), scale: 0.85f)
        .With(Art("sail"), at: (-10, -2), scale: 0.9f);

    /// <summary>
    /// The doughnut lies at (92, 52) as measured from this stall.
    /// </summary>
    private Sprite IceCreamStall()
    {
        var seller = Cast.Gus with { Outfit = Outfit.Apron(Palette.Pink), Beard = Beard.Moustache, Mood = Mood.Laughing, LeftArm = Arm.Wave };
        var boy = Cast.Sami with { Mood = Mood.Happy, Gaze = Gaze.Right, LeftArm = Arm.Hold, RightArm = Arm.Point };
        return seller.Sprite.Placed((10, 70), 0.5f).With(Art("cart"))
            .With(boy.Holding(Props.Balloons.Placed(scale: 0.7f, turn: 4), Side.Left), at: (-280, -80), scale: 0.55f);
    }

    private Sprite Picnic()
    {
        var sitting = Cast.Maya with
        {
            Pose = Pose.SittingOnGround,
            Outfit = Outfit.Tee(Palette.Violet, Palette.Blue),
            Hat = Hat.SunHat,
            Mood = Mood.Happy,
            Gaze = Gaze.Right,
        };
        return Art("picnic")
            .With(sitting, at: (-196, 10), scale: 0.56f)
            .With(Props.Dog, at: (200, -50), scale: 0.7f);
    }

    private Sprite Daisies()
    {
        var daisy = Art("daisy");
        // Only the part below -56 is kept, which leaves a stem without its flower. It stands at
        // (290, -310), where the egg takes the flower's place.
        var stem = daisy.Cropped(daisy.Bounds with { Top = -56 });
        return stem.Placed((290, -310))
            .With(daisy, at: (470, -260), scale: 0.85f, turn: -6)
            .With(daisy.In(Palette.Violet.Lighter()), at: (380, -270), scale: 0.75f)
            .With(daisy, at: (190, -300), scale: 0.9f, turn: 8)
            .With(daisy.In(Palette.Coral), at: (110, -380), scale: 0.75f, turn: 10)
            .With(daisy, at: (455, -375), scale: 0.95f);
    }
}
