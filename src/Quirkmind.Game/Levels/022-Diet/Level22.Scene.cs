namespace Quirkmind.Game.Levels;

public sealed partial class Level22
{
    private const float Size = 1.15f;

    protected override void Compose()
    {
        Vec2 start = (60, -500);
        Add(Scenery.Room(Backdrops.WallPlain.In(Palette.Sky.Lighter()), Backdrops.FloorPlanks, floorY: -200)
            .With(Art("gym"))
            .With(Art("scales"), start));

        var coach = Cast.Nina with { Skin = Skins.Brown, HairColor = HairColors.Black, Hat = Hat.Cap, Outfit = Outfit.Tank(Palette.Violet) with { Shoes = Palette.White }, Gaze = Gaze.Right };
        sternCoach = Add(coach with { Mood = Mood.Angry, Arms = Arm.Crossed }, at: (-370, -420), scale: 0.95f);
        amazedCoach = Add(coach with { Mood = Mood.Surprised, Arms = Arm.OnCheek }, at: (-370, -420), scale: 0.95f).Hidden();

        var man = Cast.Gus.Without(Parts.Shadow) with { Hair = Hair.Curly, Outfit = Outfit.Tank(Palette.Coral, Palette.Blue) with { Shoes = Palette.White } };
        var doughnut = Props.Doughnut;
        var snacking = (man with { Mood = Mood.Worried, Gaze = Gaze.Down, LeftArm = Arm.OnBelly, RightArm = Arm.Flex }).Holding(doughnut.Placed((10, 50)));
        var shaken = (man with { Mood = Mood.Dizzy, Pose = Pose.Astride, Arms = Arm.Shrug }).Holding(doughnut.Placed((10, 50)));
        fatManObject = Add(snacking, start, Size).Named("man").Collidable((16, 16), onEnter: OnTriggered)
            .OnBeginDrag(node => node.Sprite = shaken).OnDrag(DraggableFollow).OnDrop(node => node.Sprite = snacking);

        var thin = man with { Build = Build.Thin, Mood = Mood.Dizzy, HeadTilt = 8, LeftArm = Arm.To((-176, 290)), RightArm = Arm.To((176, 290)) };
        var remains = thin.Sprite.With(Art("big-shorts"), thin.Hips).With(thin.Only(Parts.LeftHand | Parts.RightHand))
            .With(doughnut, at: (170, 20));
        thinManObject = Add(remains, start, Size).Named("thin man").Hidden();

        // Unseen bands run both ways across the room, so that a shake in any place and direction keeps entering one.
        foreach (var offset in new float[] { -700, -420, -140, 140, 420, 700 })
        {
            AddGroup(start + (offset, 0)).WithBox((140, 4000));
            AddGroup(start + (0, offset)).WithBox((4000, 140));
        }
    }
}
