namespace Quirkmind.Game.Levels;

public sealed partial class Level75
{
    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarCity, Backdrops.GroundPavement, horizonY: -90)
            .With(Props.Bunting, at: (0, 640))
            .With(Art("pedestal"), at: (0, -110))
            .With(Props.Car.In(Palette.Yellow), at: (0, 350), scale: 0.85f)
            .With(Props.Car.In(Palette.Green), at: (-400, -150), scale: 0.7f)
            .With(Props.Car.In(Palette.Blue).Mirrored(), at: (400, -150), scale: 0.7f));

        var woman = Cast.Maya with
        {
            Build = Build.Pregnant,
            Hair = Hair.Bob,
            Lipstick = Palette.Crimson,
            Outfit = Outfit.Gown(Palette.Teal) with { Sleeves = Sleeves.Long },
            LeftArm = Arm.To((-135, 270)),
        };
        var rival = Cast.Granny with
        {
            Hat = Hat.SunHat,
            HatColor = Palette.Pink,
            Outfit = Outfit.Dress(Palette.Violet, Pattern.Dots) with { Top = Top.Shirt, Sleeves = Sleeves.Long },
            RightArm = Arm.To((130, 260)),
        };
        var dealer = Cast.Finn with { Hair = Hair.Slick, Beard = Beard.Moustache, Outfit = Outfit.Suit(Palette.Orange, Palette.Blue) };
        var key = Props.Key.Placed((0, 44), 0.6f, turn: 90);
        Vec2 left = (-300, -460), middle = (0, -330), right = (300, -460);

        quarrel = AddGroup();
        quarrel.Add((dealer with { Mood = Mood.Worried, LeftArm = Arm.OnBrow, RightArm = Arm.Flex }).Holding(key), middle, scale: 0.78f);
        quarrel.Add(woman with { Mood = Mood.Angry, Gaze = Gaze.Right, RightArm = Arm.OnBelly }, left);
        quarrel.Add(rival with { Mood = Mood.Shouting, Gaze = Gaze.Left, LeftArm = Arm.Point with { Hand = (160, -40) } }, right);
        quarrel.AddBubble("I'm 30!", at: (-330, 275), size: (360, 120), speaker: (-310, 185));
        quarrel.AddBubble("She's only 15!", at: (320, 265), size: (400, 140), speaker: (300, 160));

        settled = AddGroup().Hidden();
        settled.Add(dealer with { Mood = Mood.Suspicious, Gaze = Gaze.Right, Arms = Arm.Crossed }, middle, scale: 0.78f);
        settled.Add((woman with { Mood = Mood.Laughing, RightArm = Arm.Flex }).Holding(key), left);
        settled.Add(rival with { Mood = Mood.Worried, Gaze = Gaze.Right, LeftArm = Arm.OnChin }, right);

        Add(Props.Handbag.In(Palette.Green), right + rival.RightHand + (0, -84), scale: 0.85f);
        var bag = Add(Props.Handbag.In(Palette.Coral), left + woman.LeftHand + (0, -84), scale: 0.85f).Named("bag").WithArea((180, 180));
        var idCard = Add(IdCard(woman), at: (0, 480)).Named("ID").Untouchable().Collapsed();
        bag.OnTap(() => GetLevelEvidence(idCard));
        AddAnswers(right: Choice.B, -300, 300);
    }

    private Sprite IdCard(Figure holder) => Art("id-card")
        .With(holder.Sprite.Placed(-holder.Head * 0.64f, 0.64f).Cropped(Rect.Around((0, -14), (170, 192)), corner: 12), at: (-130, -13))
        .With(Pen.Draw(pen => pen.Letters("30", 148, 28, 124, Palette.Ink)));
}
