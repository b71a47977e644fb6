/*
 * Lays out a platform with a train of three carriages that is dragged as one group, two of them
 * packed and the last empty. Packed paints a full carriage as one sprite, while the empty one
 * keeps its doors as nodes that can slide. AddWoman makes the traveller and attaches the boarding
 * clip to her, disabled, and Compose keeps the node in subwayAnim. She belongs to the stage and
 * not the train, so her path is given in stage coordinates.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level112
{
    private const float PlatformY = -210;
    private const float CarriageLength = 620;
    /// <summary>
    /// Measured within the train. The packed carriages are counted back from here, at 590 - 620 =
    /// -30 and 590 - 1240 = -650.
    /// </summary>
    private const float EmptyCarriageX = 590;
    private const float HalfDoorway = 122;
    private const float PassengerScale = 0.68f;

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallTiles.In(Palette.Yellow.Lighter(0.6f)), Backdrops.GroundPavement, floorY: PlatformY)
            .With(Art("platform"), at: (0, PlatformY))
            .With(Art("line-map"), at: (-70, 545))
            .With(Props.WallClock.In(Palette.Blue), at: (420, 545), scale: 0.8f));

        subway = AddGroup(at: (260, PlatformY)).Named("train").OnDrop(DraggableOnPointerUp);
        subway.Add(Packed(
            behind: [Cast.Bruno, Cast.Lily, Cast.Finn, Cast.Officer, Cast.Grandpa],
            inDoorway: Cast.Victor with { Mood = Mood.Exhausted, Arms = Arm.Crossed }), at: (EmptyCarriageX - 2 * CarriageLength, 0));
        subway.Add(Packed(
            behind: [Cast.Granny, Cast.Theo, Cast.Ivy, Cast.Omar, Cast.Kenji],
            inDoorway: Cast.Gus with { Mood = Mood.Straining, Outfit = Outfit.Tee(Palette.Green, Palette.Blue), Arms = Arm.OnBelly }),
            at: (EmptyCarriageX - CarriageLength, 0));
        var empty = subway.Add(Art("seats"), at: (EmptyCarriageX, 0));
        // The doors go between seats and carriage, so they slide away behind its wall.
        var leftDoor = empty.Add(Art("door"));
        var rightDoor = empty.Add(Art("door").Mirrored());
        empty.Add(Art("carriage"));

        Add(Props.Pigeon.With(Props.Doughnut, at: (-140, 30), scale: 0.6f), at: (400, -585));
        subwayAnim = AddWoman(leftDoor, rightDoor);
        tick = AddGroup(at: (-150, -450));
    }

    /// <summary>
    /// Needs three to five figures in behind: places and moods have five entries each, and the
    /// third figure is used again, in other colours, for the short passenger. The carriage covers
    /// the crowd, and the one in the doorway stands in front of it.
    /// </summary>
    private Sprite Packed(Figure[] behind, Figure inDoorway)
    {
        Vec2[] places = [(-215, 50), (-62, 105), (66, 118), (225, 62), (176, -50)];
        Mood[] moods = [Mood.Dizzy, Mood.Scared, Mood.Straining, Mood.Angry, Mood.Dizzy];
        Sprite crowd = Art("seats");
        foreach (var (i, passenger) in behind.Index())
            crowd = crowd.With(Squeezed(passenger with { Mood = moods[i], HeadTilt = i % 2 == 0 ? 14 : -12 }, places[i]));
        var shortOne = behind[2] with { Hair = Hair.Bob, HairColor = HairColors.Black, Skin = Skins.Brown, Mood = Mood.Exhausted };
        return crowd.With(Squeezed(shortOne, at: (-190, -80))).With(Art("carriage")).With(inDoorway, at: (0, 4), scale: 0.64f);
    }

    /// <summary>A passenger cut to the window or doorway in front, so that no limb strays into the next opening.</summary>
    private static Sprite Squeezed(Figure passenger, Vec2 at)
    {
        // A place at x = -215 gets the left window and one at 66 the doorway, which reaches down
        // to 0 instead of 200.
        Rect opening = at.X switch
        {
            < -HalfDoorway => new(-290, 200, -HalfDoorway, 580),
            > HalfDoorway => new(HalfDoorway, 200, 290, 580),
            _ => new(-HalfDoorway, 0, HalfDoorway, 580),
        };
        return (passenger with { Arms = Arm.Crossed }).Without(Parts.Shadow).Sprite.Placed(at, PassengerScale).Cropped(opening);
    }

    private Node AddWoman(Node leftDoor, Node rightDoor)
    {
        var traveller = Cast.Zara with { Build = Build.Pregnant, Outfit = Outfit.Jumper(Palette.Violet) with { Shoes = Palette.Coral } };
        var bag = Props.Handbag.In(Palette.Yellow).Placed((0, -76), scale: 0.8f);
        var waiting = (traveller with { Mood = Mood.Sad, Gaze = Gaze.Right, LeftArm = Arm.Clenched, RightArm = Arm.OnBelly }).Holding(bag, Side.Left);
        var walking = traveller with { Mood = Mood.Happy, Gaze = Gaze.Right, Pose = Pose.Walking };
        var (stride, step) = (walking.Holding(bag, Side.Left), (walking with { Pose = Pose.Standing }).Holding(bag, Side.Left));
        var seated = (traveller with { Mood = Mood.Laughing, Pose = Pose.Sitting, Arms = Arm.OnBelly }).Sprite.With(bag, at: (-120, 290));

        var woman = Add(waiting, at: (-110, -590), scale: 0.88f).Named("woman").Untouchable();
        // This is where the empty doorway stands once the train's x is -Travel, as EmptyCarriageX
        // is counted from the train's origin.
        var seat = new Vec2(EmptyCarriageX - Travel, PlatformY + 26);
        // Each door moves by half the doorway, which clears it in 0.5 seconds. The seated frame
        // comes at 1.2, just as the walk and the shrinking to passenger size end, so these times
        // must change together.
        var boarding = new Clip(1.3f)
            .Move(leftDoor, (0, Vec2.Zero), (0.5f, (-HalfDoorway, 0)))
            .Move(rightDoor, (0, Vec2.Zero), (0.5f, (HalfDoorway, 0)))
            .Move(woman, (0, woman.Position), (1.2f, seat))
            .Scale(woman, (0, woman.Scale), (1.2f, Vec2.One * PassengerScale))
            .Frames(woman, (0, stride), (0.2f, step), (0.35f, stride), (0.55f, step), (0.7f, stride), (0.9f, step), (1.05f, stride), (1.2f, seated));
        woman.Attach(new Animator { Enabled = false }.While("Go", boarding));
        return woman;
    }
}
