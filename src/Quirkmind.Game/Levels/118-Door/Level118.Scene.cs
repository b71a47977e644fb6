/*
 * Builds the living room with its guests, the open door and the pair hidden behind it. Compose
 * makes the husband and wife first, because the wedding photo and AddDoor reuse them. The seated
 * guests and the open door answer taps, and their hidden counterparts wait for Level118 to swap
 * them in.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level118
{
    /// <summary>
    /// Shared by the calm and the angry wife, so she stays on the spot when her mood changes.
    /// </summary>
    private static readonly Vec2 WifeSpot = (350, -605);

    protected override void Compose()
    {
        // The same figure appears in the photo and behind the door, which lets the player
        // recognise the man who is caught as the husband.
        var husband = Cast.Ben with
        {
            Hair = Hair.Curly,
            HairColor = HairColors.Black,
            Skin = Skins.Tan,
            Beard = Beard.Goatee,
            Outfit = Outfit.Suit(Palette.Blue, Palette.Yellow),
        };
        var wife = Cast.Ivy with
        {
            Hair = Hair.Bob,
            Skin = Skins.Fair,
            Outfit = Outfit.Coat(Palette.Green.Darker(0.1f)) with { Belt = Palette.Wood, Shoes = Palette.Wood },
        };
        Add(Scenery.Room(Backdrops.WallDots.In(Palette.Orange.Lighter(0.6f)), Backdrops.FloorCarpet.In(Palette.Violet.Lighter(0.5f)), floorY: -50)
            .With(WeddingPhoto(husband, wife), at: (-325, 430))
            .With(Props.Dresser, at: (-340, -70), scale: 0.7f)
            .With(Props.Bouquet, at: (-420, 185), scale: 0.6f, turn: -70)
            .With(Props.Sofa.In(Palette.Coral), at: (-200, -570), scale: 0.86f));
        AddDoor(husband);
        AddGuests();

        var pointing = Arm.Point with { Hand = (160, 70) };
        womanReal = Add(wife with { Mood = Mood.Suspicious, Gaze = Gaze.Left, Arms = Arm.OnHip }, WifeSpot, scale: 0.92f);
        womanAngry = Add(wife with { Mood = Mood.Shouting, Gaze = Gaze.Left, LeftArm = pointing, RightArm = Arm.OnHip }, WifeSpot, scale: 0.92f).Hidden();
        tick = AddGroup(at: (385, 430));
    }

    private void AddDoor(Figure husband)
    {
        // Both doors use this point and the same scale, so that closing the door looks like one
        // door moving.
        var doorway = new Vec2(358, -50);
        doorClosed = Add(Props.Door.In(Palette.Teal), doorway, scale: 0.86f).Hidden();
        var lover = Cast.Maya with { Hair = Hair.Wavy, Outfit = Outfit.Dress(Palette.Crimson), Lipstick = Palette.Crimson };
        var caught = husband with { Mood = Mood.Scared, Gaze = Gaze.Right, LeftArm = Arm.Hold, RightArm = Arm.Wave };
        var kiss = Props.Kiss.In(Palette.Crimson);
        // One group for the pair and their heart, so a single Show reveals the three. Inside it
        // they stand 80 to either side of x = 45, at -35 and 125.
        cheaters = AddGroup(at: (45, -70)).Named("cheaters").Hidden();
        cheaters.Add(lover with { Mood = Mood.Surprised, Gaze = Gaze.Right, HeadTilt = -8, LeftArm = Arm.OnCheek }, at: (-80, 0), scale: 0.8f);
        // The kiss is placed from his head anchor, so it stays on the face if the pose changes.
        cheaters.Add(caught.Sprite.With(kiss, caught.Head + (-52, -40), scale: 0.7f, turn: 20), at: (80, 0), scale: 0.8f);
        cheaters.Add(Props.Heart, at: (0, 600), scale: 0.6f).Playing(Motions.Pulse());
        // Added after the closed door and the cheaters, so that the open door lies in front of
        // them and takes the tap.
        doorOpen = Add(Art("wide-open-door"), doorway, scale: 0.86f).Named("door").OnTap(CloseDoor);
    }

    private void AddGuests()
    {
        var aunt = Cast.Zara with
        {
            Hair = Hair.Afro,
            HairColor = HairColors.Grey,
            Eyewear = Eyewear.Glasses,
            Outfit = Outfit.Jumper(Palette.Yellow, Palette.Slate),
        };
        var uncle = Cast.Grandpa with { Outfit = Outfit.Shirt(Palette.Sky, Palette.Wood) with { Pattern = Pattern.Checks } };
        // Base for the seated and the standing aunt. Both inherit the left arm in Arm.Hold, which
        // is why the drink goes to Side.Left in both.
        var sipping = aunt with { Pose = Pose.Sitting, Mood = Mood.Smug, Gaze = Gaze.Right, LeftArm = Arm.Hold };
        var drink = Props.Drink.Placed((0, -30), scale: 0.7f);
        womanSit = Add(sipping.Holding(drink, Side.Left), at: (-320, -578), scale: 0.8f).Named("seated woman").OnTap(WomanUp);
        manSit = Add(uncle with { Pose = Pose.Sitting, Mood = Mood.Sleeping, HeadTilt = -12, Arms = Arm.OnBelly }, at: (-90, -574), scale: 0.84f)
            .Named("seated man").OnTap(ManUp);
        var standing = sipping with { Pose = Pose.Standing, Mood = Mood.Bored, RightArm = Arm.OnHip };
        // The standing versions have no tap handler, so a guest gets up once and stays up.
        womanUp = Add(standing.Holding(drink, Side.Left), at: (-350, -615), scale: 0.82f).Named("standing woman").Hidden();
        manUp = Add(uncle with { Mood = Mood.Surprised, Gaze = Gaze.Right, Arms = Arm.Shrug }, at: (-70, -615), scale: 0.84f)
            .Named("standing man").Hidden();
    }

    private static Sprite WeddingPhoto(Figure groom, Figure bride)
    {
        var frame = Pen.Draw(pen =>
        {
            pen.Box(0, 0, 330, 270, 16, Palette.Yellow);
            pen.Box(0, 0, 280, 220, 6, Palette.Sky.Lighter(), line: 5);
        });
        // The figures are placed 290 below the centre so that their upper halves fill the frame,
        // since a figure is built upwards from its feet.
        var couple = (bride with { Hat = Hat.Veil, Outfit = Outfit.Gown(Palette.White), Mood = Mood.Laughing }).Sprite.Placed((-62, -290), scale: 0.56f)
            .With(groom with { Mood = Mood.Happy }, at: (62, -290), scale: 0.56f);
        // The crop of 275 by 215 is slightly smaller than the 280 by 220 panel, leaving 2.5 on
        // each side for its outline.
        return frame.With(couple.Cropped(Rect.Around(Vec2.Zero, (275, 215))));
    }
}
