namespace Quirkmind.Game.Levels;

public sealed partial class Level11
{
    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallStripes.In(Palette.Violet.Towards(Palette.Silver, 0.45f)), Backdrops.FloorPlanks.In(Palette.Wood), floorY: -230)
            .With(Props.WindowNight, at: (330, 450), scale: 0.95f)
            .With(Props.Painting, at: (-310, 440), turn: 8)
            .With(Props.Cobweb, at: (-540, 640))
            .With(Props.Sofa.In(Palette.Teal.Darker(0.15f)), at: (0, -280), scale: 1.1f)
            .With(Props.Rug.In(Palette.Crimson), at: (0, -450), scale: 1.25f));
        // Added before the people, so that the light falls behind them.
        lamplight = Add(Art("lamplight"), at: (0, 420)).Untouchable();
        AddOfficer();
        AddSuspects();
        AddLamp();
        // Added after the people and the lamp, so that it darkens them, but before the answers,
        // which it leaves clear.
        darkScreen = AddShade(0.78f).Named("darkness").Hidden();
        AddAnswers(right: Choice.A, -315, 0, 315);
    }

    private void AddOfficer()
    {
        var officer = Cast.Officer with { Mood = Mood.Happy, Beard = Beard.Moustache, LeftArm = Arm.Hold, RightArm = Arm.OnHip };
        var vampire = Cast.Vampire with { Hat = Hat.Police, Mood = Mood.Laughing, Gaze = Gaze.Right, Arms = Arm.Wave };
        police = Add(officer.Holding(Props.Doughnut.Placed((0, 54), 0.8f), Side.Left), at: (-315, -460));
        // Shares the officer's place, so that showing one and hiding the other looks like a change
        // of shape.
        dracula = Add(vampire.Sprite.With(Props.Bat, at: (170, 720), scale: 0.55f, turn: -12), at: (-315, -460)).Named("vampire").Hidden();
        // Made from the bare figure, so the bat that accompanies the laughing vampire is not in
        // it.
        cowedSprite = vampire with { Mood = Mood.Scared, HeadTilt = 8, Arms = Arm.OnCheek };
    }

    /// <summary>Both look the part far more than the officer does.</summary>
    private void AddSuspects()
    {
        var gown = Outfit.Gown(Palette.Slate.Darker()) with { Belt = Palette.Crimson };
        var lady = Cast.Maya with { Skin = Skins.Fair.Lighter(), Outfit = gown, Lipstick = Palette.Crimson, Gaze = Gaze.Left };
        // His right arm is set once, because he holds the juice in all three groups. The variants
        // below change only his mood and his left arm.
        var count = Cast.Victor with
        {
            Build = Build.Thin,
            Skin = Skins.Brown,
            Beard = Beard.Goatee,
            HairColor = HairColors.Grey,
            Hat = Hat.TopHat,
            Outfit = Outfit.Suit(Palette.Crimson, Palette.Ink),
            Gaze = Gaze.Left,
            RightArm = Arm.Hold,
        };
        var juice = Props.Drink.In(Palette.Crimson).Placed((0, -4), 0.7f);
        var garlic = Art("garlic").Placed((0, 44));
        // Of the three groups only this one starts visible.
        calmGuests = AddGuests(
            lady with { Mood = Mood.Suspicious, Gaze = Gaze.Right, Arms = Arm.Crossed },
            (count with { Mood = Mood.Smug, LeftArm = Arm.OnHip }).Holding(juice));
        scaredGuests = AddGuests(
            lady with { Mood = Mood.Scared, Arms = Arm.OnCheek },
            (count with { Mood = Mood.Scared, LeftArm = Arm.Shrug }).Holding(juice.Placed(turn: -8))).Hidden();
        armedGuests = AddGuests(
            (lady with { Mood = Mood.Angry, LeftArm = Arm.Hold, RightArm = Arm.OnHip }).Holding(garlic, Side.Left),
            (count with { Mood = Mood.Laughing, LeftArm = Arm.Point with { Hand = (150, -30) } }).Holding(juice)).Hidden();
    }

    private void AddLamp()
    {
        var lamp = Props.CeilingLamp.In(Palette.Yellow);
        // The unlit lamp is the lit one with a slate half-ellipse, 76 wide and 40 deep, painted
        // over it.
        lampOff = lamp.With(Pen.Draw(pen => pen.Shape("M-38 52A38 40 0 0 0 38 52Z", Palette.Slate)));
        // Touch area and holding belong to the group, so the lamp's own scale of 1.1 does not
        // affect them.
        lampObject = AddGroup(at: (0, 478)).Named("lamp").WithArea((270, 220)).Holdable();
        lampObject.Add(lamp, scale: 1.1f);
        AddHintPanel(HoldingTheLamp(lamp));
    }

    /// <summary>
    /// The officer has x = -315, which leaves the middle and the right. The answers use the same
    /// three x values.
    /// </summary>
    private Node AddGuests(Sprite lady, Sprite count)
    {
        var guests = AddGroup();
        guests.Add(lady, at: (0, -460));
        guests.Add(count, at: (315, -460));
        return guests;
    }

    /// <summary>
    /// Cropped to the size of its background, so that an enlarged lamp or finger cannot stick out
    /// of the panel.
    /// </summary>
    private Sprite HoldingTheLamp(Sprite lamp) => Pen.Draw(pen => pen.Box(0, 0, 800, 560, 0, Palette.Slate, line: 0))
        .With(lamp, at: (-180, 100), scale: 1.4f)
        .With(Props.Finger, at: (-180, 70), scale: 1.3f)
        .With(Art("hold").With(Pen.Draw(pen => pen.Letters("2 s", 0, 0, 100, Palette.Ink))), at: (200, 0))
        .Cropped(Rect.Around(Vec2.Zero, (800, 560)));
}
