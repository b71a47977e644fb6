/*
 * Builds the kitchen, the scales with their needle, the coach, and the man in a heavy and a thin
 * version. Dragging the heavy man carries his small box through unseen bands, whose contacts
 * OnTriggered counts, while DraggableFollow keeps the hidden thin man at the same spot. Scales is
 * the common origin: the man starts there, returns there when dropped, and the bands are laid out
 * around it.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level22
{
    private const float Size = 1.15f;

    private static readonly Vec2 Scales = (40, -490);

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallDots.In(Palette.Green.Lighter(0.6f)), Backdrops.FloorTiles.In(Palette.Yellow.Lighter(0.4f)), floorY: -200)
            .With(Props.WindowDay, at: (-330, 410), scale: 0.95f)
            .With(Props.CeilingLamp.In(Palette.Coral), at: (30, 470), scale: 0.8f)
            .With(Props.KitchenUnit, at: (-260, -230), scale: 0.85f)
            .With(Props.Fridge, at: (385, -240), scale: 0.85f)
            .With(Art("no-burgers"), at: (370, 490), scale: 0.85f, turn: -4)
            .With(Art("scales"), Scales));
        // A separate node so that it can turn, starting at the heavy reading because the man is
        // already standing on the scales.
        needle = Add(Art("needle"), Scales + (0, -98)).Turned(Heavy);

        AddCoach();
        AddMan();
        AddShakeBands();
    }

    private void AddCoach()
    {
        var kit = Outfit.Tank(Palette.Violet) with { Shoes = Palette.White };
        var coach = Cast.Nina with { Skin = Skins.Brown, HairColor = HairColors.Black, Hat = Hat.Cap, Outfit = kit, Gaze = Gaze.Right };
        Add(coach with { Mood = Mood.Angry, Arms = Arm.Crossed }, at: (-380, -480), scale: 0.95f).ShownUntilWon();
        Add(coach with { Mood = Mood.Surprised, Arms = Arm.OnCheek }, at: (-380, -480), scale: 0.95f).HiddenUntilWon();
    }

    private void AddMan()
    {
        var man = Cast.Gus.Without(Parts.Shadow) with { Hair = Hair.Curly, Outfit = Outfit.Tank(Palette.Coral, Palette.Blue) with { Shoes = Palette.White } };
        var doughnut = Props.Doughnut;
        var snacking = (man with { Mood = Mood.Worried, Gaze = Gaze.Down, LeftArm = Arm.OnBelly, RightArm = Arm.Flex }).Holding(doughnut.Placed((10, 50)));
        var shaken = (man with { Mood = Mood.Dizzy, Pose = Pose.Astride, Arms = Arm.Shrug }).Holding(doughnut.Placed((10, 50)));
        // The box is tiny beside the 140 wide bands, so that he leaves one before entering the
        // next and each entry counts. Lifting him swaps his picture and empties the scales;
        // dropping him undoes both.
        fatManObject = Add(snacking, Scales, Size).Named("man").Collidable((16, 16), onEnter: OnTriggered)
            .OnBeginDrag(node => node.Sprite = shaken).OnBeginDrag(LiftOffScales)
            .OnDrag(DraggableFollow)
            .OnDrop(node => node.Sprite = snacking).OnDrop(node => Weigh(node, Heavy));

        var thin = man with { Build = Build.Thin, Mood = Mood.Dizzy, HeadTilt = 8, LeftArm = Arm.To((-176, 290)), RightArm = Arm.To((176, 290)) };
        // The hands are drawn again over the big shorts, so that he seems to hold them up.
        var remains = thin.Sprite.With(Art("big-shorts"), thin.Hips).With(thin.Only(Parts.LeftHand | Parts.RightHand))
            .With(doughnut, at: (170, 20));
        thinManObject = Add(remains, Scales, Size).Named("thin man").Hidden();
    }

    /// <summary>Unseen bands run both ways across the room, so that a shake in any place and direction keeps entering one.</summary>
    private void AddShakeBands()
    {
        // Bands 140 wide stand 280 apart, leaving gaps of 140. The one at 140 covers 70 to 210 and
        // the next starts at 350; the man starts at 0, in a gap, and so has touched none.
        foreach (var offset in new float[] { -700, -420, -140, 140, 420, 700 })
        {
            // The first box is an upright band that catches sideways movement, the second a flat
            // one that catches movement up and down.
            AddGroup(Scales + (offset, 0)).WithBox((140, 4000));
            AddGroup(Scales + (0, offset)).WithBox((4000, 140));
        }
    }
}
