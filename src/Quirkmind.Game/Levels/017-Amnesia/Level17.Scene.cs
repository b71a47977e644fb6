/*
 * Builds a hospital ward wider than the view, which the player drags sideways to find the children
 * by the door. Everything hangs on the ward node, which sits inside the geared track that Compose
 * sets up, so furniture, people and answer buttons move together. AddQuarrel makes the people
 * twice, for before and after the win, through AddPeople, which keeps both sets on the same spots.
 * The children start collapsed and are kept in evidenceObject.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level17
{
    private const float Gearing = 0.56f;

    private static readonly Vec2 WifeAt = (-410, -460), BedAt = (-170, -330), RivalAt = (70, -460);

    protected override void Compose()
    {
        // The mirrored track makes a swipe to the right lower x, and its gearing keeps both women in view at the far end.
        draggableArea = AddGroup().Scaled(Gearing).Mirrored().AddGroup().Named("ward").OnDrag(DraggableAreaClampY);
        // Undoes the track's scale and mirroring, as 0.56 * (1 / 0.56) = 1, so the ward looks
        // normal and only the movement is geared. With draggableArea at x = -500, for example, the
        // ward stands 500 * 0.56 = 280 to the right.
        var ward = draggableArea.AddGroup().Scaled(1 / Gearing).Mirrored();
        var wife = Cast.Rosa with { Skin = Skins.Fair, Hair = Hair.Wavy, Outfit = Outfit.Dress(Palette.Green), Gaze = Gaze.Right };

        // The room goes in first, so that the people are drawn in front of it.
        Furnish(ward);
        AddQuarrel(ward, wife);
        AddChildren(ward, mother: wife);
        // The buttons move into the ward so that they stay beneath the two women while it is
        // dragged.
        foreach (var button in AddAnswers(right: Choice.B, WifeAt.X, RivalAt.X))
            button.Reparent(ward);
    }

    private void Furnish(Node ward)
    {
        var doctor = Cast.Doctor with { Mood = Mood.Worried, Gaze = Gaze.Left, LeftArm = Arm.OnChin, RightArm = Arm.OnHip };
        // The bed is split in two: its head is painted here, behind the patient, and its foot is
        // laid over him in AddPeople.
        ward.Add(Scenery.Room(Backdrops.WallPanelled.In(Palette.Teal.Lighter(0.7f)), Backdrops.FloorTiles.In(Palette.Sky), floorY: -170, width: 1840)
            .With(Pen.Draw(pen => pen.Box(0, -330, 300, 660, 0, Palette.Yellow.Lighter(0.6f))), at: (-720, -170))
            .With(Props.DoorOpen.In(Palette.Blue), at: (-720, -170), scale: 0.9f)
            .With(Art("first-aid"), at: (-720, 580), scale: 0.7f)
            .With(Art("x-ray"), at: (385, 450))
            .With(Art("drip"), at: (190, -220), scale: 0.75f)
            .With(doctor, at: (385, -330), scale: 0.85f)
            .With(Props.Ball, at: (-760, -560), scale: 0.9f)
            .With(Art("bedhead"), BedAt + (0, 130)));
    }

    private void AddQuarrel(Node ward, Figure wife)
    {
        var man = Cast.Ben with { Hair = Hair.Buzz, Beard = Beard.Stubble, Outfit = Outfit.Tee(Palette.Violet.Lighter()) with { Pattern = Pattern.Dots } };
        var rival = Cast.Maya with { Skin = Skins.Fair, Outfit = Outfit.Dress(Palette.Coral), Gaze = Gaze.Left };
        var quarrel = AddPeople(ward,
            man with { Mood = Mood.Worried, Gaze = Gaze.Up, Arms = Arm.Shrug },
            wife with { Mood = Mood.Angry, Arms = Arm.OnHip },
            rival with { Mood = Mood.Shouting, LeftArm = Arm.Point with { Hand = (120, -30) }, RightArm = Arm.OnHip }).ShownUntilWon();
        // The question mark and the bubbles are children of this group, so they vanish with it
        // when the level is won.
        quarrel.Add(Props.QuestionMark, at: (-230, 300), scale: 0.5f).Playing(Motions.Sway(12));
        quarrel.AddBubble("We have two kids!", at: (-345, 480), size: (360, 170), speaker: (-410, 170));
        quarrel.AddBubble("She is lying! I'm your wife!", at: (10, 400), size: (320, 230), speaker: (60, 160));
        var exposed = AddPeople(ward,
            man with { Mood = Mood.Smug, Gaze = Gaze.Ahead, RightArm = Arm.OnChin with { Grip = Grip.Point, Hand = (24, -100), Elbow = (50, -90) } },
            wife with { Mood = Mood.Laughing, LeftArm = Arm.Wave, RightArm = Arm.OnHip },
            rival with { Mood = Mood.Scared, Arms = Arm.OnCheek }).HiddenUntilWon();
        exposed.Add(Props.Heart.With(Props.Heart.In(Palette.Pink), at: (130, 110), scale: 0.7f, turn: -15), at: (-360, 320)).Playing(Motions.Bob());
    }

    private void AddChildren(Node ward, Figure mother)
    {
        // Both children are copied from the wife, which gives them her skin colour. The girl keeps
        // her hair and dress as well, while the boy gets his own.
        var child = mother with { Build = Build.Child, Mood = Mood.Happy };
        var boy = child with { Feminine = false, Hair = Hair.Curly, Outfit = Outfit.Overalls(Palette.Yellow, Palette.Blue), Pose = Pose.Jumping };
        // Placed at -715, right by the open door at -720 and well to the left of the bed.
        evidenceObject = ward.AddGroup(at: (-715, -330)).Named("children").Collapsed();
        evidenceObject.Add(boy, at: (-65, 70), scale: 0.85f);
        evidenceObject.Add(child with { Mood = Mood.Laughing, Pose = Pose.Walking, RightArm = Arm.Wave }, at: (65, -100), scale: 0.85f);
        evidenceObject.AddBubble("Dad!", at: (10, 650), size: (260, 130), speaker: (-30, 520));
    }

    private Node AddPeople(Node ward, Figure man, Figure wife, Figure rival)
    {
        var people = ward.AddGroup();
        // The legs and the shadow are left out because the patient is in bed, where the foot of
        // the bed covers the cut.
        var patient = man.Without(Parts.Legs | Parts.Shadow).Sprite.With(Art("bandage"), man.Head);
        people.Add(patient.Placed((0, 10), 0.85f).With(Art("bedfoot"), at: (0, -30), scale: 0.95f), BedAt);
        people.Add(wife, WifeAt, scale: 0.9f);
        people.Add(rival, RivalAt, scale: 0.9f);
        return people;
    }
}
