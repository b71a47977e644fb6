namespace Quirkmind.Game.Levels;

public sealed partial class Level107
{
    private static readonly Vec2 Cage = (320, -400);

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallBricks.In(Palette.Violet.Lighter(0.35f).Darker(0.2f)), Backdrops.FloorPlanks.In(Palette.Wood), floorY: -230)
            .With(Props.BarredWindow, at: (-340, 440))
            .With(Props.Crate, at: (-420, -250))
            .With(Props.Crate.In(Palette.Orange), at: (-200, -250))
            .With(Props.Crate, at: (-310, -30), scale: 0.9f)
            .With(Props.CeilingLamp.In(Palette.Green), at: (-20, 420))
            .With(Props.Bat, at: (170, 560), scale: 0.4f, turn: 12)
            .With(Art("cage-back"), Cage, scale: 1.05f));

        var captive = Cast.Ivy with { Outfit = Outfit.Dress(Palette.Yellow, Pattern.Dots) };
        var pleading = captive with { Mood = Mood.Crying, LeftArm = Arm.To((-100, 385)), RightArm = Arm.To((100, 385)) };
        var padlock = new Vec2(-100, 215);
        bg = Add(pleading.Sprite.Placed((0, 40), 0.82f)
            .With(Art("cage-door"))
            .With(pleading.Only(Parts.LeftHand | Parts.RightHand), at: (0, 40), scale: 0.82f)
            .With(Props.Padlock, padlock), Cage, scale: 1.05f);
        lockPos = bg.AddGroup(padlock).Named("lock");

        bg_girl_out = AddGroup(Cage).Scaled(1.05f).Hidden();
        bg_girl_out.Add(Art("cage-door"), at: (215, 0)).Scale = (0.25f, 1);
        bg_girl_out.Add(Props.Padlock, at: (130, -90), scale: 0.8f).Turned(-70);

        var guard = Cast.Bruno with
        {
            Skin = Skins.Fair,
            Hat = Hat.Beanie,
            HatColor = Palette.Slate,
            Eyewear = Eyewear.BanditMask,
            Outfit = Outfit.Tee(Palette.Coral) with { Pattern = Pattern.Stripes, Accent = Palette.Cream, Belt = Palette.Ink },
            Mood = Mood.Smug,
        };
        var officer = Cast.Officer with { Skin = Skins.Brown, Mood = Mood.Angry };
        police2 = Add(guard with { Gaze = Gaze.Left, Pose = Pose.Astride, Arms = Arm.Crossed }, at: (-40, -520), scale: 0.95f).Named("guard");
        police1 = Add(officer with { Gaze = Gaze.Right, Pose = Pose.Walking, LeftArm = Arm.Clenched, RightArm = Arm.Flex with { Hand = (80, 20) } }, at: (-380, -520), scale: 0.95f)
            .Named("man").OnDrop(PoliceFight);

        var scuffle = Props.FightCloud
            .With(HeadOf(officer with { Mood = Mood.Shouting }), at: (-130, 130), scale: 0.85f, turn: 20)
            .With(HeadOf(guard with { Mood = Mood.Dizzy }), at: (120, 110), scale: 0.85f, turn: -25);
        fight = Add(scuffle, at: (-190, -210), scale: 0.95f).Named("fight").Playing(Motions.Sway(4, 0.35f)).Hidden();
        woman = Add(captive with { Mood = Mood.Laughing, Pose = Pose.Walking, Arms = Arm.Up }, at: (270, -580), scale: 0.9f).Named("woman").Hidden();

        key = Add(Props.Key, at: (-20, -550)).Named("key").WithArea((220, 130)).Playing(Motions.Pulse(1.15f)).Hidden();
        key.OnBeginDrag(() => key.Get<Animator>().Enabled = false).OnDrop(KeyToLock);
        tick = AddGroup(at: (-20, 220));
    }

    private static Sprite HeadOf(Figure figure) => figure.Only(Parts.Head).Sprite.Placed(-figure.Head);
}
