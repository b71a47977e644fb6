/*
 * Builds the prison yard with two guards, three prisoners and the baton, and prepares the
 * animations that the escape sets off. The guards' quarrel and the thieves' running are attached
 * with their animators disabled, and the brawl is hidden, until BatonHit and EscapeThief start
 * them. The baton has two drop handlers: one for the dozing guard, which wins, and one for the
 * watchful guard, who parries and sends it back to BatonRest.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level70
{
    private const float GuardScale = 0.72f;
    private const string Parry = "parry";

    private static readonly Vec2 BatonRest = (380, -212);
    private static readonly Figure Rookie = Cast.Officer with { Build = Build.Thin, Skin = Skins.Deep };
    private static readonly Figure Sergeant = Cast.Officer with { Build = Build.Heavy, Beard = Beard.Moustache, HairColor = HairColors.Ginger };

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarHills, Backdrops.GroundPavement, horizonY: 110)
            .With(Art("yard-wall"), at: (0, 110))
            .With(Props.Table, at: (370, -365), scale: 0.52f)
            .With(Props.Spoon, at: (-385, -440), scale: 1.3f, turn: -80)
            .With(Props.Rope, at: (-10, -405), scale: 0.62f)
            .With(Props.Key, at: (300, -436), scale: 0.8f, turn: -8));
        // None of the answers is right. All three go to WrongAnswer, and only the baton leads to
        // the win.
        AddAnswers(WrongAnswer, -330, 0, 310);
        AddGuards();
        AddPrisoners();
        // Both fields name the same node. The hit handler is added before the parry, because a hit
        // sets _evidenceFound and that makes the parry return.
        draggableObject = baton = Add(Art("baton"), BatonRest, scale: 0.85f).Named("baton").WithArea((300, 130)).Collidable((200, 70))
            .Catchable().OnDrop(DraggableFrogPointerUp).OnDrop(ParryIfAimedAtRookie);
    }

    private void AddGuards()
    {
        var watching = Rookie with { Mood = Mood.Suspicious, Gaze = Gaze.Left, Arms = Arm.Crossed };
        var parrying = Rookie with { Mood = Mood.Shouting, LeftArm = Arm.OnHip, RightArm = Arm.Wave };
        police1Object = Add(watching, at: (85, -140), GuardScale).Named("watchful guard");
        police1Object.Attach(new Animator().OnTrigger(Parry, new Clip(1).Frames(police1Object, (0, parrying), (0.9f, watching))));

        var dozing = Sergeant with { Mood = Mood.Sleeping, HeadTilt = -8, Arms = Arm.OnBelly };
        police2Object = Add(dozing, at: (310, -150), GuardScale).Named("dozing guard").WithBox();
        // Needs both guards to exist already, since Quarrel reads their current sprites for its
        // first frames. Disabled, so that nothing plays before the hit.
        police2Object.Attach(new Animator(Quarrel()) { Enabled = false });

        var brawl = (Rookie with { Mood = Mood.Straining, Pose = Pose.Jumping }).Without(Parts.Shadow).Sprite.Placed((110, -370), 0.85f, turn: 30)
            .With((Sergeant with { Mood = Mood.Angry, Pose = Pose.Astride, Arms = Arm.Flex }).Without(Parts.Shadow), at: (-90, -290), scale: 0.85f, turn: -32)
            .With(Props.DustCloud, at: (0, -130), scale: 1.05f);
        fightObject = Add(brawl, at: (0, 130), scale: 0.85f).Named("fight").Playing(Motions.Bob(24, 0.2f)).Hidden();
    }

    private void AddPrisoners()
    {
        // Shifted so that the thieves' path ends in the gateway.
        var yard = AddGroup(at: (-115, -50)).Untouchable();
        var stripes = Outfit.Prisoner with { Color = Palette.Orange, BottomColor = Palette.Orange, Accent = Palette.Cream };
        thief3Object = AddThief(yard, Cast.Bruno with { Outfit = stripes, Mood = Mood.Sad, Gaze = Gaze.Up, Arms = Arm.Crossed }, at: (-305, -130));
        thief2Object = AddThief(yard, Cast.Finn with { Outfit = stripes, Mood = Mood.Smug, Gaze = Gaze.Right, RightArm = Arm.OnChin }, at: (-155, -210));
        thief1Object = AddThief(yard, Cast.Grandpa with { Outfit = stripes, Mood = Mood.Bored, Gaze = Gaze.Right, Arms = Arm.OnHip }, at: (0, -280));

        var dream = Art("daydream").With(Props.Sun, at: (85, 35), scale: 0.26f).With(Props.Palm, at: (-30, -45), scale: 0.2f);
        cloudObject = Add(dream, at: (-310, 440), scale: 1.1f).Untouchable().Playing(Motions.Bob(10));
    }

    /// <summary>The guard who is awake sees it coming, which points the player to the one who is not.</summary>
    private void ParryIfAimedAtRookie()
    {
        // The watchful guard has no box to touch, unlike the dozing one, so the test is whether
        // the baton's position lies within his bounds on the screen.
        if (_evidenceFound || !police1Object.ScreenBounds.Contains(baton.ScreenPosition))
            return;

        police1Object.Get<Animator>().Trigger(Parry);
        baton.MoveTo(BatonRest, 0.4f);
    }

    private static Node AddThief(Node yard, Figure waiting, Vec2 at)
    {
        // Clears the arms set for waiting, so that those of the running and walking poses show.
        var running = waiting with { Mood = Mood.Laughing, Pose = Pose.Running, LeftArm = null, RightArm = null };
        var thief = yard.Add(waiting, at, scale: 0.64f);
        // Flip returns a function that makes the clip for a node. It is called here by hand,
        // because Playing would leave no disabled animator for Flee to switch on.
        thief.Attach(new Animator(Motions.Flip(0.14f, running, running with { Pose = Pose.Walking })(thief)) { Enabled = false });
        return thief;
    }

    private Clip Quarrel()
    {
        // A second baton, attached to the dozing guard, stands in for the dragged one, which
        // BatonHit hides as the clip starts.
        var swung = police2Object.Add(Art("baton").Placed((110, 0), 1.2f).Mirrored(), at: (270, 710)).Untouchable().Hidden();
        // One clip drives both guards, so their timing stays in step. The baton swings from -80 to
        // 0 and lands at 0.25, just as the sergeant turns dizzy. The rookie is surprised at 0.6,
        // the baton vanishes at 0.7, the sergeant shouts at 1.3, and the rookie turns angry at
        // 2.2.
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
