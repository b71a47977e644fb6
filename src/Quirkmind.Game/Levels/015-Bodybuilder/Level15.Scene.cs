/*
 * Sets up the gym, the lifter in two states and the four weights on his bar. The weights are nodes
 * of their own and not part of the lifter, so each can be dragged away while he stays put. Their
 * height comes from the same BarHeight that his hands reach for, which keeps bar, hands and plates
 * in line. The proud lifter is built on the same spot and stays hidden until the level ends.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level15
{
    private const float Size = 1.25f, BarHeight = 372;

    private static readonly Vec2 Feet = (0, -560);

    protected override void Compose()
    {
        Add(Gym());
        AddLifter();
        AddWeights(Side.Left);
        AddWeights(Side.Right);
    }

    private Sprite Gym()
    {
        var granny = Cast.Granny with
        {
            Skin = Skins.Brown,
            Outfit = Outfit.Jumper(Palette.Pink, Palette.Pink) with { Shoes = Palette.White },
            Mood = Mood.Smug,
            Gaze = Gaze.Right,
            LeftArm = Arm.Flex with { Hand = (150, 50) },
            RightArm = Arm.OnHip,
        };
        // The drawn shape is 660 wide at one edge and 840 at the other, so it reads as a mat lying
        // flat under the lifter.
        return Scenery.Room(Backdrops.WallBricks.In(Palette.Sky.Lighter(0.2f)), Backdrops.FloorPlanks, floorY: 170)
            .With(Art("poster"), at: (-40, 500), scale: 0.85f, turn: 3)
            .With(Art("dumbbell-rack"), at: (230, 140), scale: 0.8f)
            .With(Art("punchbag"), at: (450, 640), scale: 0.85f)
            .With(granny.Holding(Props.Kettlebell.Placed((0, -156)), Side.Left), at: (-310, 120), scale: 0.72f)
            .With(Pen.Draw(pen => pen.Shape("M-330-90H330L420 70H-420Z", Palette.Teal)), at: (0, -540))
            .With(Props.Kettlebell.In(Palette.Violet), at: (-450, -470), scale: 0.8f)
            .With(Props.Drink.In(Palette.Green), at: (460, -480), scale: 0.75f);
    }

    private void AddLifter()
    {
        var lifter = Cast.Bruno with
        {
            Skin = Skins.Tan,
            Hair = Hair.Mohawk,
            HairColor = HairColors.Ginger,
            Beard = Beard.Moustache,
            Outfit = Outfit.Tank(Palette.Crimson, Palette.Crimson) with { Belt = Palette.Wood, Shoes = Palette.White },
        };
        var buckling = lifter with
        {
            Skin = Skins.Tan.Towards(Palette.Coral, 0.3f),
            Mood = Mood.Straining,
            Pose = Pose.Crouching,
            LeftArm = Arm.To((-200, BarHeight)),
            RightArm = Arm.To((200, BarHeight)),
        };
        var proud = lifter with { Mood = Mood.Laughing, Pose = Pose.Astride, LeftArm = Arm.Flex, RightArm = Arm.Offer };

        // The bar is the base sprite and the man is laid over it. Both are measured in the
        // figure's own units, so the bar at 372 meets the hands at 372 before Size scales the two
        // together.
        strongerMan = Add(Art("bar").Placed((0, BarHeight)).With(buckling), Feet, Size);
        strongerMan.Add(Art("strain"), buckling.Head + (0, 50), scale: 0.9f).Playing(Motions.Pulse(1.12f, 0.6f));
        notStrongerMan = Add(proud, Feet, Size).Named("proud lifter").Hidden();
        // The hand is painted again over the bar, shifted by -proud.RightHand so that it lands on
        // the point where the bar is held.
        notStrongerMan.Add(Art("bar").Placed(scale: 0.9f, turn: 84).With(proud.Only(Parts.RightHand), -proud.RightHand), proud.RightHand);
        notStrongerMan.Add(Props.Sparkle, proud.LeftHand + (-70, 40), scale: 0.7f).Playing(Motions.Pulse(1.3f, 0.6f));
    }

    private void AddWeights(Side side)
    {
        // The plates are added to the stage and not to the scaled lifter, so the scale is applied
        // by hand: -560 + 372 * 1.25 = -95.
        var y = Feet.Y + BarHeight * Size;
        var name = side == Side.Left ? "left" : "right";
        // Starts untouchable, because the small weight on the same side has to come off first.
        var big = Add(Plate("plate", "90", Palette.White), ((int)side * 350, y)).Named($"big {name} weight").Untouchable().OnDrop(BigBarPointerUp);
        // A drop runs two handlers: one pulls this weight off, the other frees the big one. The
        // lambda captures big, so each small weight frees the one on its own side.
        Add(Plate("small-plate", "40", Palette.Ink), ((int)side * 448, y)).Named($"small {name} weight")
            .OnDrop(SmallBarPointerUp).OnDrop(() => ActivateBigBarPointerUp(big));
    }

    private Sprite Plate(string art, string kilos, SKColor ink) => Art(art).With(Pen.Draw(pen => pen.Letters(kilos, 0, 0, 50, ink)));
}
