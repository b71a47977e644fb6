/*
 * Draws one kitchen with two versions of the dinner, a burnt one that shows at first and a perfect
 * one that starts hidden, and puts the clock on the wall. The versions go into the inherited
 * currentContainer and pastContainer, and AddClockHand supplies the hand that the player turns.
 * Both versions use the same places and base figures, so the people, window and chicken stay put
 * when one replaces the other.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level82
{
    private const float ClockScale = 1.25f, Size = 1.08f;

    private static readonly Vec2 ClockCentre = (0, 440), WindowAt = (-370, 450), WifeAt = (-340, -540), HusbandAt = (325, -540), Platter = (0, -345);
    private static readonly Figure Wife =
        Cast.Rosa with { Hair = Hair.Bun, HairColor = HairColors.Brown, Outfit = Outfit.Apron(Palette.Violet) with { Bottom = Bottom.Skirt } };
    private static readonly Figure Husband = Cast.Theo with
    {
        Hair = Hair.Short,
        Skin = Skins.Brown,
        Beard = Beard.Moustache,
        Outfit = Outfit.Shirt(Palette.Blue) with { Pattern = Pattern.Checks },
    };

    protected override void Compose()
    {
        Add(Kitchen());
        currentContainer = Add(BurntDinner());
        // A node of its own, so that the smoke can sway while the picture stands still, yet it
        // belongs to the burnt dinner and disappears with it.
        currentContainer.Add(Art("smoke"), Platter + (-10, 140)).Playing(Motions.Sway(degrees: 4));
        pastContainer = Add(PerfectDinner()).Named("past").Hidden();

        // This hand is drawn into the face, so it stays fixed while the added one turns.
        Add(Props.ClockFace.In(Palette.Coral).With(Pen.Draw(pen => pen.Line("M0 0V-66", 8))), ClockCentre, ClockScale);
        // The radius grows with the picture: 130 * 1.25 = 162.5.
        AddClockHand(Props.ClockHand.Placed(scale: ClockScale), ClockCentre, dialRadius: 130 * ClockScale, startAngle: 30);
    }

    /// <summary>
    /// Holds what is the same at both times. The window is left out, because it shows night in one
    /// dinner and day in the other.
    /// </summary>
    private Sprite Kitchen() => Scenery.Room(Backdrops.WallTiles.In(Palette.Yellow.Lighter(0.55f)), Backdrops.FloorTiles.In(Palette.Sky), floorY: -250)
        .With(Props.KitchenUnit.In(Palette.Green), at: (-190, -280))
        .With(Props.Fridge, at: (400, -280), scale: 0.9f)
        .With(Art("utensils"), at: (365, 570))
        .With(Props.RoundTable.In(Palette.Coral), at: (0, -605));

    private Sprite BurntDinner()
    {
        var fireman = Husband with { Hair = Hair.Spiky, Mood = Mood.Exhausted, Gaze = Gaze.Left, LeftArm = Arm.OnBelly, RightArm = new((74, -96), Grip.Fist) };
        return Props.WindowNight.Placed(WindowAt, 0.9f)
            .With(Wife with { Mood = Mood.Crying, HeadTilt = -6, Arms = Arm.OnCheek }, WifeAt, Size)
            .With(fireman.Holding(Art("extinguisher")).With(Art("soot"), fireman.Head), HusbandAt, Size)
            .With(Art("chicken").In(Palette.Ink.Lighter(0.14f)), Platter);
    }

    private Sprite PerfectDinner()
    {
        var diner = Husband with { Mood = Mood.InLove, HeadTilt = 6, LeftArm = Arm.OnBelly, RightArm = Arm.Hold };
        return Props.WindowDay.Placed(WindowAt, 0.9f)
            .With(Wife with { Mood = Mood.Smug, HeadTilt = 6, LeftArm = Arm.OnHip, RightArm = Arm.Shrug }, WifeAt, Size)
            .With(diner.Holding(Props.Fork.In(Palette.Silver.Lighter(0.7f)).Placed((0, 52))), HusbandAt, Size)
            .With(Art("chicken"), Platter)
            .With(Art("garnish"), Platter)
            .With(Props.Sparkle, Platter + (-130, 160), scale: 0.6f)
            .With(Props.Sparkle, Platter + (180, 230), scale: 0.45f);
    }
}
