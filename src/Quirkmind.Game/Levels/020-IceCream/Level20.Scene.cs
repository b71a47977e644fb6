/*
 * Builds the ice cream counter, where a sundae hides each woman's resting hand. Compose defines
 * the three women, AddWomen paints them as one row for before the win and one for after, and
 * AddHands lays the ring, close-ups and sundaes over them. Positions on a figure pass through
 * OnStage, so the loose nodes line up with the painted hands. Setting a sundae aside opens the
 * close-up of that seat, and seat 0 alone counts as evidence.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level20
{
    private const float Size = 1.15f, Floor = -440, CounterTop = -140;

    private static readonly float[] Seats = [-350, 0, 350];
    /// <summary>
    /// In the figure's own units, not the stage's. The pose, the forearm crop, the ring and the
    /// sundaes depend on it, so changing it moves them together.
    /// </summary>
    private static readonly Vec2 RestingHand = (92, 232);
    private static readonly Rect Forearm = Rect.Around(RestingHand, (200, 130));

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallStripes.In(Palette.Pink.Lighter(0.55f)), Backdrops.FloorTiles.In(Palette.Pink.Lighter(0.3f)), floorY: -300)
            .With(Art("awning"), at: (0, 640))
            .With(Price(Palette.Pink, "$2"), at: (-385, 440))
            .With(Price(Palette.Green.Lighter(), "$3"), at: (-35, 440))
            .With(Price(Palette.Wood, "$4"), at: (315, 440)));

        var spooning = Arm.Hold with { Hand = (84, -30) };
        var seated = new Figure { Feminine = true, Lipstick = Palette.Crimson, LeftArm = spooning, RightArm = Arm.To(RestingHand, Grip.Open) };
        var a = seated with { Skin = Skins.Brown, Hair = Hair.Wavy, HairColor = HairColors.Black, Outfit = Outfit.Dress(Palette.Yellow, Pattern.Dots) };
        var lilac = Outfit.Tee(Palette.Violet, Palette.Violet);
        var b = seated with { Hair = Hair.Ponytail, HairColor = HairColors.Blond, Eyewear = Eyewear.Glasses, Outfit = lilac };
        var c = seated with { Skin = Skins.Tan, Hair = Hair.Bob, HairColor = HairColors.Red, Outfit = Outfit.Dress(Palette.Blue, Pattern.Stripes) };
        AddWomen(a, b, c);
        // Must agree with AddHands, which gives the ring to seat 0.
        AddAnswers(right: Choice.A, Seats);
        AddHands(a.Skin, b.Skin, c.Skin);
    }

    private void AddWomen(Figure a, Figure b, Figure c)
    {
        // Both rows use the same seats and outfits, so winning changes faces and head tilts but
        // not places.
        Add(AtCounter(
            a with { Gaze = Gaze.Right, HeadTilt = -4 },
            b with { Mood = Mood.Laughing, HeadTilt = 5 },
            c with { Mood = Mood.Happy, Gaze = Gaze.Left })).ShownUntilWon();
        Add(AtCounter(
            a with { Mood = Mood.InLove, HeadTilt = 6 },
            b with { Mood = Mood.Surprised, Gaze = Gaze.Left },
            c with { Mood = Mood.Sad, Gaze = Gaze.Left })).HiddenUntilWon();
    }

    private void AddHands(SKColor a, SKColor b, SKColor c)
    {
        var ring = Props.WornRing;
        // Drawn on the stage, not on the figure, so it stays put when the rows change. It comes
        // before the sundae that has to cover it.
        Add(ring, OnStage(0, RestingHand + (5, -22)), scale: 0.6f);
        var ringed = Props.Hand.In(a).With(ring, at: (19, 42), scale: 1.25f).With(Props.Sparkle, at: (78, 92), scale: 0.4f);
        // In seat order, since the sundaes below pick their close-up by index.
        Node[] closeUps = [AddCloseUp(0, ringed).Named("ring"), AddCloseUp(1, Props.Hand.In(b)), AddCloseUp(2, Props.Hand.In(c))];

        AddSundae(0, Palette.Pink, () => GetLevelEvidence(closeUps[0]));
        AddSundae(1, Palette.Green.Lighter(0.3f), () => ShowBareHand(closeUps[1]));
        AddSundae(2, Palette.Wood, () => ShowBareHand(closeUps[2]));
        // Added after the sundaes so that it glints in front of them as a clue, and untouchable so
        // that it does not take their presses.
        Add(Props.Sparkle, OnStage(0, RestingHand + (44, -22)), scale: 0.3f).Untouchable().Playing(Motions.Pulse(1.5f));
    }

    /// <summary>
    /// Turns a point on a seated figure into a stage position. For seat 0 the resting hand (92,
    /// 232) becomes (-350 + 105.8, -440 + 266.8), or (-244.2, -173.2).
    /// </summary>
    private static Vec2 OnStage(int seat, Vec2 onFigure) => new Vec2(Seats[seat], Floor) + onFigure * Size;

    private Sprite Price(SKColor flavour, string price) =>
        Props.IceCream.In(flavour).Placed((14, -68), scale: 0.85f, turn: 12).With(Pen.Draw(pen =>
        {
            pen.Circle(78, 10, 44, Palette.Cream);
            pen.Letters(price, 78, 10, 42, Palette.Ink);
        }));

    private Sprite AtCounter(params Figure[] women)
    {
        Sprite Row(Func<Figure, Sprite> draw) =>
            women.Select((woman, seat) => draw(woman).Placed(OnStage(seat, Vec2.Zero), Size)).Stacked();

        // The freezer covers the women from the front, so their right forearms are drawn again on
        // top of it to rest on the counter. Legs and shadows are left out.
        return Row(woman => woman.Without(Parts.Shadow | Parts.Legs).Holding(Props.Spoon.Placed(scale: 0.8f), Side.Left))
            .With(Art("freezer"), at: (0, CounterTop))
            .With(Row(woman => woman.Only(Parts.RightArm).Sprite.Cropped(Forearm)));
    }

    /// <summary>
    /// Starts hidden and collapsed above its seat; the uncover action has to show it before it can
    /// pop open.
    /// </summary>
    private Node AddCloseUp(int seat, Sprite hand) =>
        Add(Marks.CloseUp(hand.Mirrored(), radius: 140, zoom: 1.15f, focus: (6, 14)), at: (Seats[seat], 465)).Untouchable().Collapsed().Hidden();

    /// <summary>A sundae that half hides a hand. Touching either slides it aside.</summary>
    private void AddSundae(int seat, SKColor flavour, Action uncover)
    {
        var handAt = OnStage(seat, RestingHand);
        // The arm beside the sundae takes presses out to the elbow, since the sundae hides the hand's other side.
        var hand = AddArea(handAt + (30, 20), (150, 190)).Named($"hand {(Choice)seat}");
        var sundae = Add(Art("sundae").In(flavour), handAt + (-82, -60), scale: 0.86f).Named($"sundae {(Choice)seat}");
        // A drag ends in the same place as a tap, because SetAside moves the sundae to a fixed
        // spot wherever it was dropped.
        sundae.OnDrop(SetAside).OnTap(SetAside);
        hand.OnTap(SetAside);

        void SetAside()
        {
            // Hand and sundae both stop taking presses, so uncover runs once for a seat. The
            // sundae ends 88 to the left of its start, from -82 to -170 beside the hand.
            hand.Hide();
            sundae.Untouchable().MoveTo(handAt + (-170, -60), 0.3f);
            uncover();
        }
    }
}
