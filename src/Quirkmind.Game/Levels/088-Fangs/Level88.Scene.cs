/*
 * Sets a dinner table with three vampires, of whom the middle one wears fangs that can be pulled
 * out. The diners share one group, and a second, hidden sprite shows them after the fake is
 * exposed; LevelEndState swaps the two. The loose fangs are a node outside both, so they outlast
 * the swap and can be dragged away. The real vampires get touch areas over their mouths instead,
 * which change their faces while pressed.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level88
{
    private const float GuestScale = 1.2f, TableY = -330;

    private static readonly Vec2 LeftSeat = (-335, -610), MiddleSeat = (0, -590), RightSeat = (335, -570), MouthArea = (110, 100);
    private static readonly Arm Toasting = new((66, -62), Grip.Fist) { Elbow = (22, -104) };
    /// <summary>
    /// The other two guests derive from this figure, so Fangs is off for them as well. The teeth
    /// are laid on as art, which makes real and fake ones look the same at first.
    /// </summary>
    private static readonly Figure Fake = Cast.Vampire with { Fangs = false, Mood = Mood.Happy, LeftArm = Toasting, RightArm = Arm.Down };

    private static readonly Figure Countess = Fake with
    {
        Feminine = true,
        Hair = Hair.Long,
        Lipstick = Palette.Crimson,
        Outfit = Outfit.Gown(Palette.Violet) with { Cape = Palette.Teal.Darker() },
        Mood = Mood.Laughing,
    };

    private static readonly Figure Elder = Fake with
    {
        Build = Build.Elderly,
        Hair = Hair.Balding,
        HairColor = HairColors.Grey,
        Outfit = Outfit.Suit(Palette.Teal.Darker(0.2f)) with { Cape = Palette.Orange },
        Gaze = Gaze.Left,
        LeftArm = Arm.Down,
        RightArm = Toasting,
    };

    protected override void Compose()
    {
        Add(Hall());
        Add(Props.Bat.In(Palette.Silver), at: (370, 410), scale: 0.6f).Playing(Motions.Bob());
        AddGuests();
        Add(Art("banquet").With(Props.Candle, at: (-235, -66), scale: 0.65f).With(Props.Candle, at: (180, -66), scale: 0.7f), at: (0, TableY));
        AddAnswers(right: Choice.B, LeftSeat.X, MiddleSeat.X, RightSeat.X);

        // The green plate stays out of sight until the fangs leave his mouth.
        fakeFangs = Add(Art("fangs"), MiddleSeat + Fake.Mouth * GuestScale, GuestScale).Named("fangs").WithArea(MouthArea)
            .OnPress(DraggableOnPointerDown)
            .OnBeginDrag(fangs => fangs.Sprite = Art("plastic-fangs"))
            .OnDrag(DraggableTeethOnDrag);
    }

    private Sprite Hall() => Scenery.Room(Backdrops.WallStone.In(Palette.Violet.Darker(0.5f)), Backdrops.FloorStone, floorY: -400)
        .With(Art("arched-window"), at: (-370, 190))
        .With(Props.Moon, at: (-318, 440), scale: 0.38f)
        .With(Art("arched-window").Mirrored(), at: (370, 190))
        .With(Props.Cobweb, at: (-540, 640), scale: 0.8f)
        .With(Art("chandelier"), at: (0, 470), scale: 0.95f);

    private void AddGuests()
    {
        dining = AddGroup();
        AddRealVampire("countess", Countess, LeftSeat);
        AddRealVampire("elder", Elder, RightSeat);
        // His braces are drawn into the sprite and lie under the loose fangs, so they come into
        // view once those are dragged off.
        dining.Add(Guest(Fake).With(Art("braces"), Fake.Mouth), MiddleSeat, GuestScale);

        caught = Add(Fanged(Countess with { Mood = Mood.Shouting, Gaze = Gaze.Right }).Placed(LeftSeat, GuestScale)
            .With(Fanged(Elder with { Mood = Mood.Shouting }), RightSeat, GuestScale)
            .With(Guest(Fake with { Mood = Mood.Scared, Skin = Skins.Tan, RightArm = Arm.OnCheek }), MiddleSeat, GuestScale)).Hidden();
    }

    /// <summary>Real fangs stay put, and their owner yelps for as long as they are pulled.</summary>
    private void AddRealVampire(string name, Figure vampire, Vec2 seat)
    {
        var guest = dining.Add(Fanged(vampire), seat, GuestScale);
        // Both faces sit at the same spot and scale, so the swap looks like a change of
        // expression. The yelping one is untouchable, which leaves the press with the area over
        // the mouth.
        var yelping = dining.Add(Fanged(vampire with { Mood = Mood.Shouting, Gaze = Gaze.Crossed }), seat, GuestScale).Untouchable().Hidden();
        // Mouth is in the figure's own units, so both it and the area are scaled here: 110 by 100
        // becomes 132 by 120.
        var fangs = dining.AddArea(seat + vampire.Mouth * GuestScale, MouthArea * GuestScale).Named($"{name}'s fangs");
        fangs.Pointer.Pressed += () => guest.GiveWayTo(yelping);
        fangs.Pointer.PressEnded += () => yelping.GiveWayTo(guest);
    }

    /// <summary>
    /// The teeth follow a sideways glance by 11 units, as with the elder, who looks left. Any other
    /// gaze, crossed eyes included, leaves them centred.
    /// </summary>
    private Sprite Fanged(Figure vampire) =>
        Guest(vampire).With(Art("fangs"), vampire.Mouth + (vampire.Gaze switch { Gaze.Left => -11, Gaze.Right => 11, _ => 0 }, 0));

    /// <summary>
    /// The collar is placed first so that it lies behind the head. Each guest needs a cape, because
    /// its colour is read without a check. The goblet goes to the left hand if that arm is toasting
    /// and otherwise to the right, as for the elder.
    /// </summary>
    private Sprite Guest(Figure vampire) => Art("collar").In(vampire.Outfit.Cape!.Value).Placed(vampire.Head)
        .With(vampire.Holding(Art("goblet").Placed(scale: 0.8f), vampire.LeftArm == Toasting ? Side.Left : Side.Right));
}
