namespace Quirkmind.Game.Levels;

public sealed partial class Level36
{
    private static readonly Rect Doorway = new(-166, 0, 166, 730);

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallBricks.In(Palette.Wood.Lighter(0.3f)), Backdrops.FloorStone.In(Palette.Silver.Darker(0.1f)), floorY: 10)
            .With(Props.WallTorch, at: (-488, 330), scale: 0.7f)
            .With(Props.WallTorch, at: (488, 330), scale: 0.7f)
            .With(Props.Barrel, at: (-490, -250), scale: 0.8f)
            .With(Props.Crate, at: (-470, -610), scale: 0.9f));

        doorLeft = AddDoor(LeftDoor, Palette.Teal).Named("left door");
        doorMiddle = AddDoor(MiddleDoor, Palette.Yellow).Named("middle door");
        doorRight = AddDoor(RightDoor, Palette.Violet).Named("right door");
        var (outside, fire) = (Art("way-out"), Art("fire"));
        leftDoorOpened = Opened(Art("cistern"), Palette.Teal);
        middleDoorOpened = Opened(Art("monster"), Palette.Yellow);
        rightDoorOpened = Opened(outside.With(fire, at: (-70, 0), scale: 0.8f).With(fire, at: (30, 0)), Palette.Violet);
        rightDoorFireSmall = Opened(outside.With(Props.Puff, at: (40, 440), scale: 0.7f).With(fire, at: (-80, 0), scale: 0.4f).With(fire, at: (80, 0), scale: 0.5f), Palette.Violet);
        rightDoorNoFire = Opened(outside, Palette.Violet);

        var pail = Art("pail");
        Add(pail.Placed((0, 196)), at: (140, -615), scale: 0.9f).Named("bucket").WithArea((160, 200), at: (0, 100)).OnTap(ClickedBucket);

        var man = Cast.Finn with { Build = Build.Adult, Beard = Beard.Stubble, Outfit = Outfit.Overalls(Palette.Coral, Palette.Blue) };
        var carrier = man with { RightArm = Arm.Hold with { Hand = (104, -110) } };
        var thrower = man with { Mood = Mood.Laughing, Pose = Pose.Astride, LeftArm = Arm.Flex, RightArm = Arm.Flex with { Hand = (120, 30) } };
        manTransform = Add(Centred(man with { Mood = Mood.Worried, Gaze = Gaze.Right, LeftArm = Arm.OnBrow, RightArm = Arm.Out }), Home).Named("man").Untouchable();
        manTransform.Add(Centred((carrier with { Gaze = Gaze.Up, LeftArm = Arm.OnChin }).Holding(pail))).Named("empty bucket").Hidden();
        manTransform.Add(Centred((carrier with { Mood = Mood.Straining, LeftArm = Arm.Out }).Holding(pail.In(Palette.Blue).With(Art("splash"), at: (0, -66), scale: 0.36f)))).Named("full bucket").Hidden();
        manTransform.Add(Centred(thrower.Holding(pail.Placed((0, 160)).With(Art("splash"), at: (0, 112)).Placed(turn: 8)))).Hidden();

        // At his feet, so that the tick leaves the throw in sight.
        tickArea = manTransform.AddGroup(at: (0, -330));

        Add(Art("rope"), at: (350, -350), scale: 0.85f).Named("rope").WithArea((240, 180)).OnDrop(DraggableRopeOnPointerUp);
    }

    // The man's moves are given for his middle.
    private static Sprite Centred(Sprite man) => man.Placed((0, -310), scale: 0.88f);

    private Node AddDoor(int doorID, SKColor color) => Add(Props.Door.In(color), at: (DoorX(doorID), 8), scale: 0.72f).OnTap(() => ClickedDoor(doorID));

    private Sprite Opened(Sprite beyond, SKColor color) => beyond.Cropped(Doorway).With(Art("doorway").In(color));
}
