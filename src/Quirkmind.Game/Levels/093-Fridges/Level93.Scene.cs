/*
 * Builds the scene of two kitchens that meet at x = 0. Compose lays the background first, then the
 * tappable signs, the owners and the answers. A tap on the signs hands the collapsed open fridge
 * to GetLevelEvidence, which Level93 lets through until _evidenceFound is set. The owners exist as
 * two pictures in the same places, one shown until the level is won and the other from then on.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level93
{
    private static readonly Vec2 LeftFridge = (-175, -300), RightFridge = (175, -300), LeftOwner = (-400, -460), RightOwner = (385, -460);
    private static readonly SKColor Mint = Palette.Teal.Lighter(0.6f), Gold = Palette.Yellow;

    protected override void Compose()
    {
        Add(Kitchens());
        AddSigns();
        AddOwners();
        // Choice.B is the second x given, 360, which is the side of the lady in pearls.
        AddAnswers(right: Choice.B, -360, 360);
    }

    private void AddSigns()
    {
        var signs = Coupon("%", Palette.Coral).Placed((28, 200), 0.75f, turn: 8)
            .With(Coupon("%", Palette.Teal), at: (-8, 90), scale: 0.7f, turn: -10)
            .With(Coupon("%", Palette.Violet), at: (22, -46), scale: 0.95f, turn: -7);
        // Both nodes sit 380 above the fridge's foot. The open fridge is drawn 380 lower inside
        // its node, so (175, 80) plus (0, -380) puts its foot back on RightFridge, while the node
        // scales about the fridge's middle.
        var middle = new Vec2(0, 380);
        var signsNode = Add(signs, RightFridge + middle).Named("signs").WithArea((300, 420), at: (0, 80));
        var bareFridge = Add(BareFridge().Placed(-middle), RightFridge + middle).Named("bare fridge").Untouchable().Collapsed();
        signsNode.OnTap(() => GetLevelEvidence(bareFridge));
    }

    private void AddOwners()
    {
        var plain = Cast.Nina with
        {
            Skin = Skins.Deep,
            Hair = Hair.Afro,
            HairColor = HairColors.Black,
            Outfit = Outfit.Overalls(Palette.Cream, Palette.Blue) with { Shoes = null },
            Gaze = Gaze.Right,
            LeftArm = Arm.OnHip,
            RightArm = Arm.Hold,
        };
        var gown = Outfit.Gown(Palette.Crimson) with { Gloves = Palette.White };
        var grand = Cast.Lily with { Hat = Hat.Tiara, Lipstick = Palette.Crimson, Outfit = gown, Gaze = Gaze.Left };
        // The pearls go on at the lady's own neck before she is placed and scaled, so they follow
        // her in either pose.
        Sprite InPearls(Figure lady) => lady.Sprite.With(Art("pearls"), lady.Neck + (0, -4)).Placed(RightOwner, 0.95f);

        Add(InPearls(grand with { Mood = Mood.Smug, LeftArm = Arm.Shrug with { Hand = (90, -50) }, RightArm = Arm.OnHip })
            .With(plain.Holding(Props.Drink.Placed((0, -40), 0.65f)), LeftOwner, 0.95f)).Untouchable().ShownUntilWon();
        // The full fridge covers the closed one that Kitchens draws at LeftFridge, so the two must
        // share their place, colour and mirroring.
        Add(FullFridge().Placed(LeftFridge)
            .With(InPearls(grand with { Mood = Mood.Crying, Arms = Arm.OnCheek }))
            .With(plain with { Mood = Mood.Laughing, RightArm = Arm.OnBelly }, LeftOwner, 0.95f)).HiddenUntilWon();
    }

    /// <summary>
    /// Two rooms are cropped to the halves on either side of x = 0, and the tube drawn after them
    /// covers the seam. The doodles join the fridge after Mirrored, so they are not flipped with
    /// it.
    /// </summary>
    private Sprite Kitchens() => Scenery.Room(Backdrops.WallTiles.In(Palette.Cream.Darker(0.05f)), Backdrops.FloorPlanks).Cropped(Stage.Area with { Right = 0 })
        .With(Scenery.Room(Backdrops.WallStripes, Backdrops.FloorTiles.In(Palette.Pink.Lighter())).Cropped(Stage.Area with { Left = 0 }))
        .With(Pen.Draw(pen => pen.Tube("M0-640V640", Palette.Cream, 10)))
        .With(Props.WallShelf, at: (-360, 470), scale: 0.8f)
        .With(Props.PottedPlant, at: (-120, 375), scale: 0.55f)
        .With(Props.Mirror, at: (435, 370), scale: 0.6f)
        .With(Props.CeilingLamp.In(Gold), at: (190, 560), scale: 0.7f)
        .With(Props.Fridge.In(Mint).Mirrored()
            .With(Art("doodle"), at: (-30, 570), scale: 0.8f, turn: -6)
            .With(Art("doodle").In(Palette.Violet), at: (-20, 340), scale: 0.85f, turn: 7), LeftFridge)
        .With(Props.Fridge.In(Gold).With(Props.Sparkle.In(Palette.White), at: (130, 660), scale: 0.7f), RightFridge);

    /// <summary>
    /// Heights here count from the fridge's foot at y = -300, so a coupon at 844 ends up at 544 on
    /// the stage.
    /// </summary>
    private Sprite BareFridge() => Art("open-fridge").In(Gold).With(Art("bare-shelves"))
        .With(Coupon("-50%", Palette.Teal), at: (200, 838), scale: 1.1f, turn: -10)
        .With(Coupon("-75%", Palette.Violet), at: (-30, 844), scale: 1.1f, turn: 8)
        .With(Coupon("-99%", Palette.Coral), at: (80, 735), scale: 1.15f, turn: -3);

    private Sprite FullFridge() => Art("open-fridge").In(Mint).Mirrored()
        .With(Props.Watermelon, at: (-50, 560), scale: 0.6f)
        .With(Props.Drink, at: (72, 500), scale: 0.7f)
        .With(Props.Fish, at: (-80, 395), turn: 90)
        .With(Props.Pizza, at: (60, 275), scale: 0.8f)
        .With(Props.Drink.In(Palette.Pink), at: (-60, 200), scale: 0.65f)
        .With(Props.Doughnut, at: (-56, 105), scale: 0.9f)
        .With(Props.Doughnut, at: (56, 105), scale: 0.9f);

    /// <summary>
    /// The letters are added after the art is coloured, so they stay white on whatever colour is
    /// passed.
    /// </summary>
    private Sprite Coupon(string discount, SKColor color) => Art("coupon").In(color).With(Pen.Draw(pen => pen.Letters(discount, 0, 4, 60, Palette.White)));
}
