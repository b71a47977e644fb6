/*
 * Sets three people in line at a bus stop, each with a device that hides the truth about its
 * owner. The figures are kept as fields because their hand and belly points place the devices and
 * their hands are drawn a second time as fingers. A tap hands the device's clue to
 * GetLevelEvidence and brings the device close. The queue itself exists twice, before and after
 * the win.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level34
{
    /// <summary>
    /// The scale of the two adults. The kid is drawn at full size, so his device and hands are
    /// placed without it.
    /// </summary>
    private const float Size = 0.9f;

    private static readonly Vec2 HerPlace = (-290, -465), HisPlace = (30, -465), KidsPlace = (345, -465);

    /// <summary>
    /// The raised left arm is part of the base figure, since the phone and the fingers are both
    /// placed from that hand. The first queue changes only mood and gaze, which leaves the arms
    /// matching.
    /// </summary>
    private static readonly Figure Woman = Cast.Maya with
    {
        Hair = Hair.Bob,
        Outfit = Outfit.Hoodie(Palette.Silver, Palette.Green.Darker()) with { Shoes = Palette.White },
        LeftArm = Arm.Hold with { Hand = (74, -50) },
    };

    /// <summary>
    /// The right fist is held in front of the body to show the wrist that carries the watch.
    /// </summary>
    private static readonly Figure Man = Cast.Victor with
    {
        Skin = Skins.Fair,
        HairColor = HairColors.Blond,
        Outfit = Outfit.Suit(Palette.Violet, Palette.Coral),
        LeftArm = Arm.Down,
        RightArm = new Arm((-58, -74), Grip.Fist) { Elbow = (74, -88) },
    };

    /// <summary>
    /// Both fists are set from the belly, at the same height on either side, to hold the tablet
    /// between them.
    /// </summary>
    private static readonly Figure Kid = Cast.Sami with
    {
        Hat = Hat.Cap,
        Eyewear = Eyewear.Sunglasses,
        Outfit = Outfit.Hoodie(Palette.Coral, Palette.White),
        Arms = new Arm((84, -6), Grip.Fist, Reference.Belly),
    };

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay.In(Palette.Sky.Lighter(0.15f)), null, Backdrops.GroundPavement, horizonY: -260)
            .With(Backdrops.FarCity, at: (0, -260), scale: 1.6f)
            .With(Props.Bush, at: (-430, -275), scale: 1.1f)
            .With(Props.Bush, at: (440, -275))
            .With(Art("bus-sign"), at: (-430, 470), scale: 0.85f)
            .With(Art("shelter"), at: (0, -350), scale: 1.02f)
            .Cropped(Stage.Area));

        var carKey = Props.Key.Placed((0, 34), scale: 0.6f, turn: 100);
        AddQueue(Woman with { Mood = Mood.Bored, Gaze = Gaze.Left }, Man with { Mood = Mood.Smug, Gaze = Gaze.Down }, Kid with { Mood = Mood.Happy })
            .ShownUntilWon();
        // The arms differ from the first queue here, and so the fingers, drawn for the old poses,
        // are hidden by LevelEndState.
        AddQueue(
            (Woman with { Mood = Mood.Happy, Eyewear = Eyewear.Sunglasses, RightArm = Arm.OnHip, LeftArm = Arm.Shrug }).Holding(carKey, Side.Left),
            Man with { Mood = Mood.Crying, Arms = Arm.OnCheek },
            Kid with { Mood = Mood.Surprised, Eyewear = Eyewear.None, Gaze = Gaze.Left, Arms = Arm.Shrug }).HiddenUntilWon();
        AddDevices();
        // Added after the devices so that the fingers lie over them and the phone and tablet look
        // held. Untouchable, or they would take taps meant for the device beneath.
        fingers = Add(Woman.Only(Parts.LeftHand).Sprite.Placed(HerPlace, Size).With(Kid.Only(Parts.LeftHand | Parts.RightHand), KidsPlace)).Untouchable();
        AddAnswers(right: Choice.A, HerPlace.X, HisPlace.X, KidsPlace.X);
    }

    private void AddDevices()
    {
        // The strap is cropped for the view on the wrist only; the clue uses the whole watch.
        var onWrist = Art("watch").Cropped(Rect.Around(Vec2.Zero, (290, 330)), corner: 30);
        var broken = Art("watch").With(Art("watch-broken")).With(Price("$1", 64), at: (20, -167));
        var cardboard = Art("tablet-cardboard").With(Price("$0", 64), at: (30, -157));
        // An offset from the hand is in the figure's units, so it is scaled together with the
        // hand: (-30, 26) becomes (-27, 23.4) on stage.
        AddDevice("phone", Props.BigPhone, Selfie(), HerPlace + (Woman.LeftHand + (-30, 26)) * Size, scale: 0.27f, PhoneAnimation);
        AddDevice("watch", onWrist, broken, HisPlace + (Man.RightHand + (50, -4)) * Size, scale: 0.21f, ClockAnimation);
        AddDevice("tablet", Art("tablet"), cardboard, KidsPlace + Kid.Belly + (0, 6), scale: 0.34f, TabletAnimation);
    }

    /// <summary>
    /// The picture is larger than the phone's display, and the woman starts far below it, so the
    /// last crop is what leaves just her upper part in view.
    /// </summary>
    private Sprite Selfie() => Pen.Draw(pen =>
        {
            pen.Box(0, 0, 230, 380, 0, Palette.Sky, line: 0);
            pen.Box(0, 70, 230, 250, 0, Palette.Cream, line: 0);
        })
        .With(Art("sports-car"), at: (0, 30), scale: 0.44f)
        .With(Woman with { Mood = Mood.Happy, Eyewear = Eyewear.Sunglasses, Arms = Arm.Flex }, at: (0, -410), scale: 0.58f)
        .With(Price("$999 999", 42), at: (0, 150))
        .With(Props.Sparkle, at: (80, 96), scale: 0.4f)
        .Cropped(Rect.Around(Vec2.Zero, (224, 376)), corner: 12);

    private static Sprite Price(string price, float size) => Pen.Draw(pen => pen.Letters(price, 0, 0, size, Palette.Ink));

    private Node AddQueue(Sprite woman, Sprite man, Sprite kid)
    {
        var queue = AddGroup();
        queue.Add(woman, HerPlace, Size);
        queue.Add(man, HisPlace, Size);
        queue.Add(kid, KidsPlace);
        return queue;
    }

    /// <summary>
    /// The truth is a child of the device, collapsed at first, so it travels and grows along when
    /// the device is brought close.
    /// </summary>
    private void AddDevice(string name, Sprite looks, Sprite truth, Vec2 at, float scale, Action<Node> bringClose)
    {
        // The area is in the device's own units, so dividing by the scale makes it 120 by 120 on
        // stage however small the picture is. For the phone that is 120 / 0.27, about 444.
        var device = Add(looks, at, scale).Named(name).WithArea(new Vec2(120, 120) / scale);
        var clue = device.Add(truth).Collapsed();
        // Evidence is given once, while bringClose runs on every tap; repeated taps only send the
        // device to the place it already has.
        device.OnFirstTap(() => GetLevelEvidence(clue)).OnTap(bringClose);
    }
}
