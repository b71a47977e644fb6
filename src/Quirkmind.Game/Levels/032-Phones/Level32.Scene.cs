/*
 * Draws three friends at a pizza table and gives each a phone that opens a large screen when
 * tapped. The friends, phones and answers share the x positions -Seats, 0 and Seats, so each phone
 * belongs to the person above it and to the answer in the same column. Every phone's first tap
 * hands its screen to GetLevelEvidence. The clue lies in what Screen puts together: the right
 * phone shows a wedding and four missed calls.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level32
{
    /// <summary>
    /// The distance from the middle to each outer friend, and also to the outer phones, answers and
    /// wall decorations.
    /// </summary>
    private const float Seats = 345;

    /// <summary>
    /// The window of the big phone that the wallpaper is cropped to, so that no picture spills over
    /// its frame.
    /// </summary>
    private static readonly Rect Display = Rect.Around(Vec2.Zero, (224, 376));

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallBricks.In(Palette.Teal.Lighter(0.35f)), Backdrops.FloorPlanks, floorY: -400)
            .With(Art("dartboard"), at: (-Seats, 390))
            .With(Props.WindowNight, at: (Seats, 390), scale: 0.8f)
            .With(Props.CeilingLamp.In(Palette.Yellow), at: (0, 420))
            .With(Props.Sofa.In(Palette.Crimson), at: (0, -610), scale: 1.6f));

        var a = Cast.Omar with { Hat = Hat.Beanie, HatColor = Palette.Orange, Outfit = Outfit.Hoodie(Palette.Blue) };
        var b = Cast.Finn with { Build = Build.Adult, Eyewear = Eyewear.Glasses };
        var c = Cast.Theo with { Hair = Hair.Curly, Beard = Beard.Moustache, Outfit = Outfit.Tee(Palette.Yellow) with { Pattern = Pattern.Band } };
        // The order matters: c goes to the right seat, his phone is the right one and Choice.C is
        // the right answer. Swapping the friends here means changing all three.
        AddParty(a, b, c);
        AddTable();
        AddPhones(husband: c);
        AddAnswers(right: Choice.C, -Seats, 0, Seats);
    }

    /// <summary>
    /// Makes two full sets of the trio in the same places, one shown until the level is won and the
    /// other from then on. Building both from the same figures keeps clothes and faces alike across
    /// the swap.
    /// </summary>
    private void AddParty(Figure a, Figure b, Figure c)
    {
        var slice = Props.Pizza.Placed((0, 50), scale: 0.72f, turn: 170);
        var drink = Props.Drink.Placed((-44, -40), scale: 0.72f);
        AddFriends(
            (a with { Mood = Mood.Happy, Gaze = Gaze.Right, RightArm = Arm.Hold }).Holding(slice),
            b with { Mood = Mood.Laughing, HeadTilt = -6, Arms = Arm.OnBelly },
            (c with { Mood = Mood.Happy, Gaze = Gaze.Left, LeftArm = Arm.Hold with { Hand = (70, -50) } }).Holding(drink, Side.Left)).ShownUntilWon();
        AddFriends(
            (a with { Mood = Mood.Laughing, RightArm = Arm.Hold }).Holding(slice),
            b with { Mood = Mood.Surprised, Gaze = Gaze.Right, Arms = Arm.OnCheek },
            c with { Mood = Mood.Scared, Gaze = Gaze.Up, Arms = Arm.OnBrow }).HiddenUntilWon();
    }

    private void AddTable()
    {
        var plate = Pen.Draw(pen =>
        {
            pen.Oval(0, 0, 88, 58, Palette.White);
            pen.Oval(0, 2, 64, 38, Palette.Shade, line: 0);
        }).With(Props.Pizza, scale: 0.62f, turn: 70);
        Add(Art("tablecloth").With(plate, at: (-172, -100)).With(plate.Mirrored(), at: (172, -130)), at: (0, -225));
    }

    /// <summary>
    /// The groom is made from the husband's own figure with only mood and outfit changed, so he can
    /// be recognised on the wallpaper, and a new look for the husband carries over by itself.
    /// </summary>
    private void AddPhones(Figure husband)
    {
        var bride = Cast.Zara with { Hair = Hair.Bob, Hat = Hat.Veil, Lipstick = Palette.Crimson, Outfit = Outfit.Gown(Palette.White) };
        var groom = husband with { Mood = Mood.Happy, Outfit = Outfit.Suit(Palette.Slate) };
        var wedding = groom.Sprite.Placed((-54, -150), scale: 0.5f).With(bride with { Mood = Mood.Laughing }, at: (52, -150), scale: 0.5f);
        // Without the veil and in a shouting mood, she is the same figure as the bride, which
        // links the missed calls to the wedding picture.
        var wife = Portrait(bride with { Hat = Hat.None, Mood = Mood.Shouting });
        var missedCall = Notification(wife).With(Art("missed-call"), at: (72, 0), scale: 0.85f);
        var pizzaOffer = Notification(Props.Pizza.Placed((0, 3), scale: 0.34f));
        var newSong = Notification(Props.MusicNote.Placed(scale: 0.3f));

        AddPhone("left phone", -Seats, Palette.Violet, turn: 14, Screen(Palette.Sky, Props.Dog.Placed((-4, -50), scale: 0.8f), "1", pizzaOffer));
        AddPhone("middle phone", 0, Palette.Slate, turn: -8,
            Screen(Palette.Green.Lighter(), Props.Cat.Placed((0, -10), scale: 0.62f), "2", newSong, pizzaOffer));
        AddPhone("right phone", Seats, Palette.Teal, turn: -16, Screen(Palette.Pink, wedding, "99+", missedCall, missedCall, missedCall, missedCall));
    }

    /// <summary>
    /// Keeps the head alone and centres it on zero, so that it can be placed like any other icon.
    /// </summary>
    private static Sprite Portrait(Figure person) => person.Only(Parts.Head).HeadAt(Vec2.Zero, scale: 0.24f);

    /// <summary>
    /// A card of 210 by 62 with two grey strokes standing in for text; the icon sits left of them
    /// at -70.
    /// </summary>
    private static Sprite Notification(Sprite icon) => Pen.Draw(pen =>
    {
        pen.Box(0, 0, 210, 62, 18, Palette.White, line: 4);
        pen.Stroke("M-30-10H36M-30 10H14", Palette.Silver, 9);
    }).With(icon, at: (-70, 0));

    private static Sprite Screen(SKColor color, Sprite wallpaper, string count, params Sprite[] notifications)
    {
        var screen = Props.BigPhone.In(color).With(wallpaper.Cropped(Display, corner: 12));
        // Index numbers the cards before Reverse turns them round, so the first card keeps the
        // lowest place but is added last and lies on top. Cards are 62 high: up to two stand 68
        // apart with a gap of 6, while more are packed 48 apart and overlap by 14. Four cards land
        // at -150, -102, -54 and -6.
        foreach (var (index, notification) in notifications.Index().Reverse())
            screen = screen.With(notification, at: (0, -150 + index * (notifications.Length > 2 ? 48 : 68)));
        return screen.With(Pen.Draw(pen =>
        {
            // The badge widens with its text: "1" gives 70 by 70, which the corner of 35 turns
            // into a circle, and "99+" gives a pill 130 wide.
            pen.Box(0, 0, 40 + 30 * count.Length, 70, 35, Palette.Coral);
            pen.Letters(count, 0, 0, 50, Palette.White);
        }), at: (108, 208));
    }

    private Node AddFriends(Sprite a, Sprite b, Sprite c)
    {
        var friends = AddGroup();
        friends.Add(a, at: (-Seats, -500));
        friends.Add(b, at: (0, -500));
        friends.Add(c, at: (Seats, -500));
        return friends;
    }

    private void AddPhone(string name, float x, SKColor color, float turn, Sprite screen)
    {
        // The large screen waits collapsed above the friends in the same column, and being
        // untouchable it takes no taps once it is open.
        var clue = Add(screen, at: (x, 385)).Named($"{name} screen").Untouchable().Collapsed();
        // Only the first tap counts as evidence, so tapping one phone again can't stand in for
        // another. The level needs three clues, one from each phone.
        Add(Props.Phone.In(color), at: (x, -345)).Turned(turn).Named(name).OnFirstTap(() => GetLevelEvidence(clue));
    }
}
