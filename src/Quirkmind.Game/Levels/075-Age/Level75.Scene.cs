namespace Quirkmind.Game.Levels;

public sealed partial class Level75
{
    private const float WomanScale = 1.04f;

    private static readonly Vec2 Left = (-300, -460), Middle = (10, -330), Right = (300, -460);

    private static readonly Figure Woman = Cast.Maya with
    {
        Build = Build.Pregnant,
        Hair = Hair.Bun,
        Lipstick = Palette.Crimson,
        Outfit = Outfit.Suit(Palette.Teal) with { Top = Top.Coat, Accent = Palette.Cream, BottomColor = Palette.Slate, Shoes = Palette.Crimson },
        LeftArm = Arm.To((-135, 270)),
    };

    private static readonly Figure Rival = Cast.Granny with
    {
        Hat = Hat.SunHat,
        HatColor = Palette.Pink,
        Outfit = Outfit.Dress(Palette.Violet, Pattern.Dots) with { Top = Top.Shirt, Sleeves = Sleeves.Long },
        RightArm = Arm.To((130, 260)),
    };

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, null, Backdrops.GroundPavement, horizonY: -90)
            .With(Props.Bunting, at: (0, 640))
            .With(Art("showroom"), at: (0, -90))
            .With(Props.Car.In(Palette.Yellow), at: (0, 372), scale: 0.8f)
            .With(Props.Car.In(Palette.Green), at: (-400, -150), scale: 0.7f)
            .With(Props.Car.In(Palette.Blue).Mirrored(), at: (400, -150), scale: 0.7f));
        AddPeople();

        Add(Props.Handbag.In(Palette.Green), Right + Rival.RightHand + (0, -84), scale: 0.85f);
        var bag = Add(Props.Handbag.In(Palette.Coral), Left + Woman.LeftHand * WomanScale + (0, -84), scale: 0.85f).Named("bag").WithArea((180, 180));
        var idCard = Add(IdCard(Woman), at: (0, 482)).Named("ID").Untouchable().Collapsed();
        bag.OnTap(() => GetLevelEvidence(idCard));
        AddAnswers(right: Choice.B, Left.X, Right.X);
    }

    private void AddPeople()
    {
        var dealer = Cast.Finn with { Hair = Hair.Slick, Beard = Beard.Moustache, Outfit = Outfit.Suit(Palette.Orange, Palette.Blue) };
        var key = Props.Key.Placed((0, 44), 0.6f, turn: 90);
        Sprite Adorned(Sprite woman) => woman.With(Art("earrings"), Woman.Head);

        var quarrel = AddGroup().ShownUntilWon();
        quarrel.Add((dealer with { Mood = Mood.Worried, LeftArm = Arm.OnBrow, RightArm = Arm.Flex }).Holding(key), Middle, scale: 0.78f);
        quarrel.Add(Adorned(Woman with { Mood = Mood.Suspicious, Gaze = Gaze.Right, RightArm = Arm.OnHip }), Left, WomanScale);
        quarrel.Add(Rival with { Mood = Mood.Shouting, Gaze = Gaze.Left, LeftArm = Arm.Point with { Hand = (130, -40) } }, Right);
        quarrel.AddBubble("I'm 30!", at: (-380, 345), size: (290, 120), speaker: (-370, 235));
        quarrel.AddBubble("She's only 15!", at: (320, 265), size: (400, 140), speaker: (300, 160));

        var settled = AddGroup().HiddenUntilWon();
        settled.Add(dealer with { Mood = Mood.Suspicious, Gaze = Gaze.Right, Arms = Arm.Crossed }, Middle, scale: 0.78f);
        settled.Add(Adorned((Woman with { Mood = Mood.Happy, RightArm = Arm.Flex }).Holding(key)), Left, WomanScale);
        settled.Add(Rival with { Mood = Mood.Worried, Gaze = Gaze.Right, LeftArm = Arm.OnChin }, Right);
    }

    private Sprite IdCard(Figure holder) => Art("id-card")
        .With(holder.HeadAt(Vec2.Zero, scale: 0.64f).Cropped(Rect.Around((0, -14), (170, 192)), corner: 12), at: (-130, -13))
        .With(Pen.Draw(pen => pen.Letters("30", 148, 28, 124, Palette.Ink)));
}
