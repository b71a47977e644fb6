/*
 * Lays out the cell: three tools on a pegboard, a locked door and a girl tied to a chair. Each
 * later state of the door and the girl is built here too but hidden, and the drop handlers swap it
 * in with GiveWayTo. Tools come first, then door and girl, then a second doorpost on top, and that
 * order settles both which box is found and what covers what.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level33
{
    /// <summary>
    /// Doorstep also sets the floor line of the room and the height she climbs to when she walks
    /// out. Chair anchors the seated, standing and walking girl alike.
    /// </summary>
    private static readonly Vec2 Doorstep = (346, -290), Chair = (-150, -470);

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallStone.In(Palette.Silver.Towards(Palette.Teal, 0.18f).Darker(0.15f)), Backdrops.FloorStone, floorY: Doorstep.Y)
            .With(Art("pegboard"), at: (-205, 440))
            .With(Props.BarredWindow, at: (346, 555), scale: 0.6f)
            .With(Props.WallTorch, at: (-430, 50), scale: 0.85f)
            .With(Props.Crate, at: (-440, -330))
            .With(Props.Barrel, at: (45, -315), scale: 0.8f)
            .With(Props.Bucket, at: (-460, -440), scale: 0.7f)
            .With(Props.Chair, Chair + (0, 10), scale: 1.1f));

        // Before the girl and the door, whose boxes then have the last word over a tool left lying on them.
        AddTools();
        AddDoor();
        AddGirl();

        // The doorpost again, over her, so that she leaves through the door and not in front of it.
        doorOpenObject2 = Add(Art("broken-door").Cropped(new Rect(160, -6, 202, 720)), Doorstep).Hidden();
    }

    private void AddTools()
    {
        AddTool("tape", Art("tape"), at: (-415, 455), DraggableHBandPointerUp);
        AddTool("scissors", Props.Scissors, at: (-220, 440), DraggableScissorsPointerUp);
        // The grip hangs the picture 110 below the middle of the group, which is the point the
        // drag moves.
        axe = AddTool("axe", Art("axe").Placed(scale: 0.9f), at: (-45, 440), DraggableBaltaPointerUp, grip: (0, -110));
        // The chop turns the picture inside the axe and not the axe itself, so it doesn't clash
        // with the turn that LetFall gives the group. It stays off until the axe is dropped on the
        // door.
        axe.Attach(new Animator(Chop(axe.Children[0])) { Enabled = false });
    }

    private void AddDoor()
    {
        var garden = Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarHills, Backdrops.GroundGrass, horizonY: -200)
            .With(Props.Tree, at: (70, -240), scale: 0.5f);
        // The garden is raised by 420 and cut to the door's opening, 340 wide, so the outdoors
        // shows only through the broken door.
        var doorway = garden.Placed((0, 420)).Cropped(new Rect(-170, 0, 170, 735)).With(Art("broken-door"));
        // The sprite stands on its lower edge, so the box is centred 365 higher and covers heights
        // 5 to 725 above the doorstep.
        colliderDoor = Add(Props.Door.With(Art("lock"), at: (0, 390)), Doorstep).Named("door").WithBox((320, 720), at: (0, 365));
        doorOpenObject = Add(doorway.With(Art("splinters"), at: (-20, -90)), Doorstep).Named("doorway").Hidden();
    }

    private void AddGirl()
    {
        var clothes = Outfit.Tee(Palette.Violet, Palette.Blue) with { Shoes = Palette.Coral };
        var girl = Cast.Lily with { Skin = Skins.Tan, Hair = Hair.Ponytail, HairColor = HairColors.Red, Outfit = clothes };
        // Both hands are placed from the belly, as is the knot below, so rope and wrists stay
        // together if the figure's build changes.
        var wristsTogether = new Arm((26, 72), Grip.Fist, Reference.Belly) { Elbow = (40, -118) };
        var tied = girl with { Pose = Pose.Sitting, Mood = Mood.Worried, Gaze = Gaze.Right, Arms = wristsTogether };
        colliderWoman = Add(tied.Sprite.With(Art("knot"), tied.Belly + (0, 38), scale: 0.68f), Chair, scale: 1.1f)
            .Named("girl").WithBox((220, 520), at: (0, 280));
        // The cut rope lies beside the chair and is untouchable, so it can't get in the way of a
        // tool.
        cutRope = Add(Art("cut-rope"), Chair + (-130, -25), scale: 0.8f).Untouchable().Hidden();
        var freed = girl with { Mood = Mood.Happy, Gaze = Gaze.Right, LeftArm = Arm.Flex, RightArm = Arm.Point };
        womanStandingObject = Add(freed, Chair + (120, -10), scale: 1.05f).Named("freed girl").Hidden();

        // She starts walking from the very spot where the freed girl stands, so that the swap
        // between them makes no jump.
        var leaving = girl with { Mood = Mood.Laughing, Gaze = Gaze.Right, Pose = Pose.Walking, LeftArm = Arm.Wave };
        // The standing pose must face right as well, or she would turn to the front at every other
        // step.
        var midStride = leaving with { Pose = Pose.Standing with { FacesRight = true } };
        womanWalkingObject = Add(leaving, Chair + (120, -10)).Playing(Motions.Flip(0.22f, leaving, midStride)).Hidden();
    }

    /// <summary>
    /// Two blows in one second, landing at 0.3 and 0.8, then back to upright.
    /// DraggableBaltaPointerUp times its second sound and the opening of the door to this length,
    /// so change them together.
    /// </summary>
    private static Clip Chop(Node picture) => new Clip(1).Turn(picture, (0, -45), (0.3f, 35), (0.5f, -45), (0.8f, 35), (1, 0));

    private Node AddTool(string name, Sprite sprite, Vec2 at, Action<Node> drop, Vec2 grip = default)
    {
        // The box is smaller than the area for the finger, so a tool is easy to pick up but has to
        // be brought well over its target.
        var tool = AddGroup(at).Named(name).WithArea((160, 250)).Collidable((130, 190)).OnBeginDrag(SetParentOnDrag).OnDrag(KeepOnStage).OnDrop(drop);
        tool.Add(sprite, grip);
        return tool;
    }
}
