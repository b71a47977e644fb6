/*
 * Builds the room with the three doors and hands its taps to the handlers in the other half of the
 * class. Compose adds things from back to front, while AddDoors also prepares the sprites that
 * those handlers later put on the door nodes. The man is one node with three hidden children, one
 * for each way he holds the pail. The handlers reach these children by index, so their order of
 * adding matters.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level36
{
    private static readonly Rect Doorway = new(-166, 0, 166, 730);

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallBricks.In(Palette.Wood.Lighter(0.3f)), Backdrops.FloorStone.In(Palette.Silver.Darker(0.1f)), floorY: 10)
            .With(Art("puddle"), at: (DoorX(LeftDoor), 10))
            .With(Props.Barrel, at: (-450, -400), scale: 0.75f)
            .With(Props.Crate, at: (-420, -610), scale: 0.8f));
        AddDoors();
        // Added after the doors, so it drifts in front of the right one until LastThrow hides it.
        smoke = Add(Art("smoke"), at: (DoorX(RightDoor), 8)).Untouchable();

        // Trying to carry it off counts as picking it up.
        var bucket = Add(Art("pail").Placed((0, 196)), at: (140, -600), scale: 0.9f).Named("bucket").WithArea((160, 200), at: (0, 100));
        bucket.OnBeginDrag(ClickedBucket).OnTap(ClickedBucket).Drag.isDraggable = false;
        AddMan();
        Add(Props.Rope, at: (350, -350), scale: 0.85f).Named("rope").WithArea((240, 180)).OnDrop(DraggableRopeOnPointerUp);
    }

    private void AddDoors()
    {
        doorLeft = AddDoor(LeftDoor, Palette.Teal).Named("left door");
        doorMiddle = AddDoor(MiddleDoor, Palette.Yellow).Named("middle door");
        doorRight = AddDoor(RightDoor, Palette.Violet).Named("right door");

        var (outside, fire) = (Art("way-out"), Art("fire"));
        // The fire after the first throw: flames at 0.4 and 0.5, against 0.8 and full size in
        // rightDoorOpened.
        var embers = outside.With(Props.Puff, at: (40, 440), scale: 0.7f).With(fire, at: (-80, 0), scale: 0.4f).With(fire, at: (80, 0), scale: 0.5f);
        leftDoorOpened = Opened(Art("cistern"), Palette.Teal);
        middleDoorOpened = Opened(Art("monster"), Palette.Yellow);
        rightDoorOpened = Opened(outside.With(fire, at: (-70, 0), scale: 0.8f).With(fire, at: (30, 0)), Palette.Violet);
        rightDoorFireSmall = Opened(embers, Palette.Violet);
        rightDoorNoFire = Opened(outside, Palette.Violet);
    }

    private void AddMan()
    {
        var (pail, splash) = (Art("pail"), Art("splash"));
        var fullPail = pail.In(Palette.Blue).With(splash, at: (0, -66), scale: 0.36f);
        var man = Cast.Finn with { Build = Build.Adult, Beard = Beard.Stubble, Outfit = Outfit.Overalls(Palette.Coral, Palette.Blue) };
        var trapped = man with { Mood = Mood.Worried, Gaze = Gaze.Right, LeftArm = Arm.OnHip, RightArm = Arm.Shrug };
        var carrier = man with { RightArm = Arm.Hold with { Hand = (104, -110) } };
        var thrower = man with { Mood = Mood.Laughing, Pose = Pose.Astride, LeftArm = Arm.Flex, RightArm = Arm.Flex with { Hand = (120, 30) } };
        manTransform = Add(Centred(trapped), Home).Named("man").Untouchable();
        // This must stay the first child, followed by the full pail and then the throw, because
        // WithEmptyBucket, WithFullBucket and Throwing read Children[0], [1] and [2].
        manTransform.Add(Centred((carrier with { Gaze = Gaze.Up, LeftArm = Arm.OnChin }).Holding(pail))).Named("empty bucket").Hidden();
        manTransform.Add(Centred((carrier with { Mood = Mood.Straining, LeftArm = Arm.Out }).Holding(fullPail))).Named("full bucket").Hidden();
        manTransform.Add(Centred(thrower.Holding(pail.Placed((0, 160)).With(splash, at: (0, 112)).Placed(turn: 8)))).Hidden();
    }

    // The man's moves are given for his middle.
    private static Sprite Centred(Sprite man) => man.Placed((0, -310), scale: 0.88f);

    /// <summary>
    /// The tap belongs to the node, so it still works after ClickedDoor has swapped the sprite for
    /// an opened one.
    /// </summary>
    private Node AddDoor(int doorID, SKColor color) => Add(Props.Door.In(color), at: (DoorX(doorID), 8), scale: 0.72f).OnTap(() => ClickedDoor(doorID));

    /// <summary>
    /// Only the view is cut to the 332 by 730 opening. The frame goes on after the crop, so it
    /// stays whole.
    /// </summary>
    private Sprite Opened(Sprite beyond, SKColor color) => beyond.Cropped(Doorway).With(Art("doorway").In(color));
}
