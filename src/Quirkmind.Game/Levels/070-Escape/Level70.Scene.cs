namespace Quirkmind.Game.Levels;

public sealed partial class Level70
{
    private const float GuardScale = 0.72f;

    private static readonly Figure Rookie = Cast.Officer with { Build = Build.Thin, Skin = Skins.Deep };
    private static readonly Figure Sergeant = Cast.Officer with { Build = Build.Heavy, Beard = Beard.Moustache, HairColor = HairColors.Ginger };

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarHills, Backdrops.GroundPavement, horizonY: 110)
            .With(Art("yard-wall"), at: (0, 110))
            .With(Props.Crate, at: (450, -400), scale: 0.6f)
            .With(Props.Spoon, at: (-385, -440), scale: 1.3f, turn: -80)
            .With(Art("rope-coil"), at: (-10, -425))
            .With(Props.Key, at: (290, -425), scale: 0.8f, turn: -8));
        AddAnswers(WrongAnswer, -330, 0, 310);

        police1Object = Add(Rookie with { Mood = Mood.Suspicious, Gaze = Gaze.Left, Arms = Arm.Crossed }, at: (85, -140), GuardScale).Named("watchful guard");
        police2Object = Add(Sergeant with { Mood = Mood.Sleeping, HeadTilt = -8, Arms = Arm.OnBelly }, at: (310, -150), GuardScale).Named("dozing guard").WithBox();
        police2Object.Attach(new Animator(Quarrel()) { Enabled = false });
        fightObject = Add((Rookie with { Mood = Mood.Straining, Pose = Pose.Jumping }).Without(Parts.Shadow).Sprite.Placed((110, -370), 0.85f, turn: 30)
            .With((Sergeant with { Mood = Mood.Angry, Pose = Pose.Astride, Arms = Arm.Flex }).Without(Parts.Shadow), at: (-90, -290), scale: 0.85f, turn: -32)
            .With(Props.DustCloud, at: (0, -130), scale: 1.05f), at: (0, 130), scale: 0.85f).Named("fight").Playing(Motions.Bob(24, 0.2f)).Hidden();

        // Shifted so that the thieves' path ends in the gateway.
        var yard = AddGroup(at: (-115, -50)).Untouchable();
        var stripes = Outfit.Prisoner with { Color = Palette.Orange, BottomColor = Palette.Orange, Accent = Palette.Cream };
        thief3Object = AddThief(yard, Cast.Bruno with { Outfit = stripes, Mood = Mood.Sad, Gaze = Gaze.Up, Arms = Arm.Crossed }, at: (-320, -130));
        thief2Object = AddThief(yard, Cast.Finn with { Outfit = stripes, Mood = Mood.Smug, Gaze = Gaze.Right, RightArm = Arm.OnChin }, at: (-170, -210));
        thief1Object = AddThief(yard, Cast.Grandpa with { Outfit = stripes, Mood = Mood.Bored, Gaze = Gaze.Right, Arms = Arm.OnHip }, at: (-10, -280));
        cloudObject = Add(Art("daydream").With(Props.Sun, at: (85, 35), scale: 0.26f).With(Props.Palm, at: (-30, -45), scale: 0.2f), at: (-310, 440), scale: 1.1f)
            .Untouchable().Playing(Motions.Bob(10));

        draggableObject = baton = Add(Art("baton"), at: (415, -250), scale: 0.85f)
            .Named("baton").WithArea((280, 130)).Collidable((200, 70)).OnDrop(DraggableFrogPointerUp);
    }

    private static Node AddThief(Node yard, Figure waiting, Vec2 at)
    {
        var running = waiting with { Mood = Mood.Laughing, Pose = Pose.Running, LeftArm = null, RightArm = null };
        var thief = yard.Add(waiting, at, scale: 0.64f);
        thief.Attach(new Animator(Motions.Flip(0.14f, running, running with { Pose = Pose.Walking })(thief)) { Enabled = false });
        return thief;
    }

    private Clip Quarrel()
    {
        var swung = police2Object.Add(Art("baton").Placed((110, 0), 1.2f).Mirrored(), at: (270, 710)).Untouchable().Hidden();
        return new Clip(3)
            .Show(swung, (0, true), (0.7f, false))
            .Turn(swung, (0, -80), (0.25f, 0), (0.7f, -25))
            .Frames(police2Object,
                (0, police2Object.Sprite),
                (0.25f, (Sergeant with { Mood = Mood.Dizzy, HeadTilt = -14, Arms = Arm.Out }).Sprite
                    .With(Props.Sparkle, at: (150, 680), scale: 0.7f).With(Props.Sparkle, at: (-150, 590), scale: 0.5f)),
                (1.3f, Sergeant with { Mood = Mood.Shouting, Gaze = Gaze.Left, LeftArm = Arm.Flex, RightArm = Arm.OnBrow }))
            .Frames(police1Object,
                (0, police1Object.Sprite),
                (0.6f, Rookie with { Mood = Mood.Surprised, Gaze = Gaze.Right, Arms = Arm.Shrug }),
                (2.2f, Rookie with { Mood = Mood.Angry, Gaze = Gaze.Right, Arms = Arm.Flex }));
    }
}
