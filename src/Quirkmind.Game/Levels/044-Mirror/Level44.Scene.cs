namespace Quirkmind.Game.Levels;

public sealed partial class Level44
{
    private const float GirlScale = 0.88f;

    // The mirror moves in enlarged units, so that holding it roughly behind her is enough.
    private const float WallUnit = 3;

    private static readonly Vec2 MirrorHome = (-320, 362), BehindHer = (340, 280);

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallStripes.In(Palette.Pink.Lighter(0.35f)), Backdrops.FloorTiles.In(Palette.Teal.Lighter(0.55f)), floorY: -250)
            .With(Props.CeilingLamp.In(Palette.Teal), at: (24, 500), scale: 0.8f)
            .With(Props.WallClock.In(Palette.Violet), at: (340, 480), scale: 0.8f)
            .With(OnShelf(Palette.Teal), at: (-320, 230))
            .With(OnShelf(Palette.Coral), at: (24, 230))
            .With(OnShelf(Palette.Yellow), at: (340, 230))
            .With(Art("clothes-rail"), at: (-200, -290), scale: 0.8f)
            .With(Art("clothes-rail").Mirrored(), at: (260, -290), scale: 0.8f));

        var wall = AddGroup(BehindHer - MirrorTarget * WallUnit).Scaled(WallUnit);
        mirror = wall.Add(Art("mirror"), (MirrorHome - wall.Position) / WallUnit, scale: 1 / WallUnit).Named("mirror").OnDrag(DraggableMirrorOnDrag);
        AddPeople();
        AddAnswers(right: Choice.C, -330, -30, 270);
    }

    private Sprite OnShelf(SKColor bag) => Art("shelf").With(Props.Handbag.In(bag), at: (0, 62), scale: 0.8f);

    private void AddPeople()
    {
        var a = Cast.Zara with { Outfit = Outfit.Dress(Palette.Orange, Pattern.Dots), LeftArm = Arm.Hold };
        var b = Cast.Nina with { Hair = Hair.Bob, HairColor = HairColors.Black, Outfit = Outfit.Jumper(Palette.Violet, Palette.Slate), LeftArm = Arm.Hold };
        var c = Cast.Lily with { Outfit = Outfit.Dress(Palette.Blue, Pattern.Dots), LeftArm = Arm.Hold };
        var robber = Cast.Prisoner with
        {
            Build = Build.Thin,
            Hat = Hat.Beanie,
            HatColor = Palette.Slate,
            Eyewear = Eyewear.BanditMask,
            Outfit = Outfit.Prisoner with { BottomColor = Palette.Slate, Gloves = Palette.Slate },
        };
        evidenceSprite = mirror.Add(Reflection(c, robber).Placed(scale: 1 / EvidenceScale)).Named("reflection").Untouchable().Collapsed();

        // Presses pass through the girls, so that the mirror is never lost behind them.
        Add(Girls(
            a with { Mood = Mood.Laughing, RightArm = Arm.OnHip },
            b with { Mood = Mood.Smug, Gaze = Gaze.Left, RightArm = Arm.OnChin },
            c with { Mood = Mood.Happy, Gaze = Gaze.Left, RightArm = Arm.OnHip })).Untouchable().ShownUntilWon();
        Add((robber with { Mood = Mood.Scared, Gaze = Gaze.Left, Arms = Arm.OnChin }).Sprite.Placed((345, -400), 0.8f, turn: -12).With(Girls(
            a with { Mood = Mood.Surprised, Gaze = Gaze.Right, RightArm = Arm.OnCheek },
            b with { Mood = Mood.Shouting, Gaze = Gaze.Right, RightArm = Arm.Flex },
            c with { Mood = Mood.Scared, Gaze = Gaze.Right, RightArm = Arm.OnChin }))).Untouchable().HiddenUntilWon();
    }

    private Sprite Girls(Figure a, Figure b, Figure c) => Shopper(a, Palette.Violet).Placed((-330, -460), GirlScale)
        .With(Shopper(b, Palette.Yellow), at: (-30, -460), GirlScale)
        .With(Shopper(c, Palette.Coral), at: (270, -460), GirlScale);

    private Sprite Shopper(Figure girl, SKColor bag) => girl.Holding(Art("shopping-bag").In(bag), Side.Left);

    private Sprite Reflection(Figure girl, Figure robber)
    {
        var creeping = robber with { Mood = Mood.Smug, Gaze = Gaze.Left, Pose = Pose.Crouching, LeftArm = Arm.Shrug, RightArm = Arm.Carry };
        return Pen.Draw(pen => pen.Box(0, 0, 344, 384, 46, Palette.Sky.Lighter(0.5f), line: 0))
            .With(girl with { FromBehind = true, Arms = Arm.Down }, at: (-88, -270), scale: 0.66f)
            .With(creeping.Holding(Props.Sack.Placed(scale: 0.8f)), at: (86, -250), scale: 0.68f)
            .Cropped(Rect.Around(Vec2.Zero, (344, 384)), corner: 46);
    }
}
