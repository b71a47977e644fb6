/*
 * Builds a beach wider than the view, with a drowning man at one part of it and a sleeping
 * lifeguard at another. Everything on the beach is a child of bgDrag, so one drag moves it all,
 * and Slide and PointerBgUp control that drag. AddRescue prepares a hidden group whose clip plays
 * the leap and the rescue, and EndGameState reveals it in place of the lifebuoy.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level124
{
    private const float BeachWidth = 1600, Size = 0.9f;

    private static readonly Vec2 Tower = (-540, -480), Swimmer = (130, 10);

    private static readonly Figure Man = Cast.Gus with
    {
        Skin = Skins.Tan,
        Hair = Hair.Balding,
        Beard = Beard.Moustache,
        Outfit = Outfit.Tank(Palette.Violet) with { Pattern = Pattern.Stripes },
    };

    private static readonly Figure Lifeguard = Cast.Nina with
    {
        Skin = Skins.Brown,
        HairColor = HairColors.Black,
        Hat = Hat.Cap,
        Outfit = Outfit.Tee(Palette.Yellow, Palette.Coral) with { Bottom = Bottom.Shorts, Shoes = null },
    };

    protected override void Compose()
    {
        bgDrag = Add(Beach(), at: (-200, BeachY)).Named("beach").OnDrag(Slide).OnDrop(PointerBgUp);

        var (high, low) = (Arm.Up with { Hand = (76, 132) }, Arm.Wave with { Hand = (92, 96) });
        var flailing = Man with { Mood = Mood.Scared, Gaze = Gaze.Left, LeftArm = high, RightArm = low, HeadTilt = 6 };
        var gasping = flailing with { Mood = Mood.Straining, LeftArm = low, RightArm = high, HeadTilt = -6 };
        var boy = Cast.Sami with { Outfit = Outfit.Tank(Palette.Green, Palette.Blue) with { Shoes = null } };
        var alarm = bgDrag.Add(boy with { Mood = Mood.Scared, Gaze = Gaze.Left, Arms = Arm.OnCheek }, at: (-30, -570), Size);
        // Turns a beach position into the boy's scaled space: (160, 580) / 0.9 is about (178,
        // 644). Being his child, the swimmer vanishes with him when the clip hides alarm.
        alarm.Add(InWater(flailing), (Swimmer - alarm.Position) / Size).Playing(Motions.Flip(0.4f, InWater(flailing), InWater(gasping)));

        var dozing = Lifeguard with { Pose = Pose.Sitting, Mood = Mood.Sleeping, HeadTilt = 12, Arms = Arm.OnBelly };
        tower1 = bgDrag.Add(Art("tower").With(dozing.Without(Parts.Shadow), at: (0, 292), scale: 0.62f), Tower)
            .Named("tower").WithArea((260, 700), at: (0, 350)).OnTap(TowerClick);
        tower1.Add(Props.Zzz.In(Palette.White), at: (110, 830), scale: 0.5f).Playing(Motions.Bob());
        // The empty tower stands exactly where the first one does, so the swap removes only the
        // sleeper.
        tower2 = bgDrag.Add(Art("tower"), Tower).Hidden();
        simit = bgDrag.Add(Art("lifebuoy"), Tower + (0, 150)).Untouchable();

        AddRescue(alarm, boy);
        // Added to the stage and not to the beach, so it does not slide with the drag.
        tick = AddGroup(at: (-20, 490));
    }

    /// <summary>
    /// The offset of (85, 14) centres the backdrop on the stage when the beach is midway between
    /// its stops, at x = -85. At either stop the 1600 width still reaches 545 to both sides of the
    /// middle.
    /// </summary>
    private Sprite Beach() => Scenery.Outdoors(Backdrops.SkyDay, null, Backdrops.Sea, horizonY: 360, BeachWidth)
        .With(Art("shore"), at: (0, -220))
        .Placed(((-LeftStop - RightStop) / 2, -BeachY))
        .With(Props.Cloud, at: (-480, 540), scale: 0.6f)
        .With(Props.Cloud, at: (60, 560), scale: 0.45f)
        .With(Props.Sun, at: (540, 530), scale: 0.6f)
        .With(Art("signpost"), at: (-240, -500))
        .With(Props.Sandcastle, at: (230, -540), scale: 0.9f)
        .With(Props.Parasol.In(Palette.Teal), at: (550, -470), scale: 0.54f)
        .With(Props.BeachPail, at: (450, -560), scale: 0.6f)
        .With(Props.Starfish, at: (630, -540), scale: 0.6f);

    /// <summary>The lifeguard leaps from her tower, and comes up beside the man with the ring round him.</summary>
    private void AddRescue(Node alarm, Figure boy)
    {
        // The group sits at the beach's origin, so Tower and Swimmer can be used in it unchanged.
        girl = bgDrag.AddGroup().Hidden();
        var running = Lifeguard with { Pose = Pose.Running, Mood = Mood.Shouting, Gaze = Gaze.Right };
        var leaping = girl.Add(running.Without(Parts.Shadow).Holding(Art("lifebuoy")), scale: 0.72f);
        var relieved = Man with { Mood = Mood.Laughing, Arms = Arm.Flex };
        var waving = Lifeguard with { Mood = Mood.Happy, Gaze = Gaze.Right, LeftArm = Arm.Wave };
        var saved = girl.Add(InWater(waving).Placed(Swimmer + (-340, 0), 0.8f)
            .With(InWater(relieved, depth: 290).With(Art("lifebuoy-afloat"), at: (0, 24)), Swimmer, Size)
            .With(boy with { Pose = Pose.Jumping, Mood = Mood.Laughing }, alarm.Position, Size)).Named("saved man").Hidden();
        // At 0.7 seconds the leaper and the frightened pair vanish and the saved group appears,
        // just as the last move ends. These times must stay equal, or figures would show twice or
        // not at all.
        girl.Playing(_ => new Clip(0.8f, ease: Ease.Linear)
            .Move(leaping, (0, Tower + (0, 290)), (0.25f, (-420, 10)), (0.45f, (-300, 50)), (0.7f, Swimmer + (-340, -120)))
            .Show(leaping, (0, true), (0.7f, false))
            .Show(alarm, (0, true), (0.7f, false))
            .Show(saved, (0, false), (0.7f, true)));
    }

    /// <summary>
    /// The figure is sunk by depth and cut off below y = -10, which hides its lowest 320 at the
    /// default depth. With 290 only 280 is hidden, so the saved man floats higher.
    /// </summary>
    private Sprite InWater(Figure figure, float depth = 330) =>
        figure.Sprite.Placed((0, -depth)).Cropped(Rect.Around((0, 250), (600, 520))).With(Art("splash"));
}
