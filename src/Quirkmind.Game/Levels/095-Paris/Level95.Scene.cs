namespace Quirkmind.Game.Levels;

public sealed partial class Level95
{
    private const float FloorY = -460, PeopleScale = 0.92f;

    private static readonly Vec2 ScreenSpot = (-10, -110), DoorSpot = (-350, 70);

    private Sprite Celery => Art("celery").Placed(scale: 0.75f);

    protected override void Compose()
    {
        var courier = Cast.Kenji with { Hair = Hair.Short, Hat = Hat.Cap, Outfit = Outfit.Tee(Palette.Coral, Palette.Green.Darker()), Mood = Mood.Happy, Gaze = Gaze.Right, LeftArm = Arm.Wave, RightArm = Arm.Wave with { Hand = (130, 60) } };
        Add(Scenery.Room(Backdrops.WallBricks, Backdrops.FloorCarpet.In(Palette.Teal.Lighter(0.5f)), floorY: DoorSpot.Y)
            .With(Pen.Draw(pen => pen.Box(0, -364, 330, 728, 0, Palette.Sky)).With(Props.DoorOpen), DoorSpot, scale: 0.7f)
            .With(courier.Holding(Art("pizza-boxes").Placed((50, 14))), DoorSpot + (0, 4), scale: 0.68f)
            .With(Props.WindowDay, at: (330, 440))
            .With(Props.Sofa.In(Palette.Violet), at: (310, 20), scale: 0.58f)
            .With(Props.WallClock, at: (20, 530), scale: 0.7f)
            .With(Props.Table, at: (ScreenSpot.X, -400), scale: 0.64f));

        var dieter = Cast.Nina with { Outfit = Outfit.Tank(Palette.Yellow, Palette.Blue), Mood = Mood.Angry, Gaze = Gaze.Up, LeftArm = Arm.OnHip, RightArm = Arm.Hold };
        var sneak = Cast.Maya with { Build = Build.Thin, Hair = Hair.Bob, Outfit = Outfit.Tank(Palette.Pink), Mood = Mood.Surprised, Gaze = Gaze.Left, LeftArm = Arm.Hold, RightArm = Arm.OnHip };
        var blocker = Cast.Zara with { Build = Build.Heavy, Outfit = Outfit.Hoodie(Palette.Orange, Palette.Violet), Mood = Mood.Suspicious, Gaze = Gaze.Left, Arms = Arm.Crossed };

        var page = WebPage(sneak with { Mood = Mood.Laughing });
        var screen = Add(Art("monitor").With(Art("tower"), at: (44, -70), scale: 0.47f).With(Props.Pizza, at: (-48, 4), scale: 0.55f), ScreenSpot).Named("screen");

        denying = Add(Dieters(dieter, sneak.Holding(Celery, Side.Left)));
        denying.AddBubble("We didn't order any pizza!", at: (-70, 275), size: (330, 150), speaker: (-280, 110));
        var traveller = sneak with { Mood = Mood.Laughing, LeftArm = Arm.Carry, RightArm = Arm.Clenched with { Hand = (24, -170) } };
        caught = Add(Dieters(
            dieter with { Mood = Mood.Shouting, Gaze = Gaze.Right },
            traveller.Holding(Props.Suitcase).With(Props.Pizza, traveller.LeftHand + (30, 40), scale: 0.7f, turn: 150).With(Art("beret"), traveller.Head))).Hidden();

        Sprite OnHerLine(Figure figure) => figure.Sprite.Placed((0, FloorY - WomanY), PeopleScale);
        _shockedWoman = OnHerLine(blocker with { Mood = Mood.Surprised, Gaze = Gaze.Right, Arms = Arm.OnCheek });
        woman = Add(OnHerLine(blocker), at: (ScreenSpot.X, WomanY)).Named("woman").WithArea((290, 300), at: (0, 30)).OnDrag(DraggableClampY);

        var order = Add(page.Placed(new Vec2(315, 405) - ScreenSpot), ScreenSpot).Named("order").Untouchable().Collapsed();
        screen.OnTap(() => ClickEvidence(order));
        AddAnswers(right: Choice.C, -380, 0, 380);
    }

    private Sprite Dieters(Figure left, Sprite right) =>
        left.Holding(Celery).Placed((-370, FloorY), PeopleScale).With(right, at: (400, FloorY), PeopleScale);

    private Sprite WebPage(Figure winner) => Art("web-page")
        .With(winner.Only(Parts.Head).Sprite.Placed(-winner.Head), at: (-95, 48), scale: 0.68f)
        .With(Art("tower"), at: (88, -168))
        .With(Props.Pizza, at: (-140, -112), scale: 0.58f)
        .With(Pen.Draw(pen => pen.Letters("×32=", -52, 122, 38, Palette.Ink)));
}
