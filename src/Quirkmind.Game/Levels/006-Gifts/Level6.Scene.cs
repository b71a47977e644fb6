/*
 * Builds a row of boutiques with three women and the gift that each one received. The women come
 * in two groups that swap at the win, but the gifts are single nodes, placed by the hands and neck
 * of the base figures. The first tap on a gift passes its price close-up to GetLevelEvidence, and
 * the level needs three such clues.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level6
{
    private static readonly Vec2 PlaceA = (-330, -460), PlaceB = (-15, -460), PlaceC = (290, -460);

    protected override void Compose()
    {
        var boutique = Art("boutique");
        Add(Scenery.Room(boutique.In(Palette.Teal), Backdrops.GroundPavement, floorY: -250)
            .With(boutique.In(Palette.Coral), at: (-360, -253))
            .With(boutique.In(Palette.Violet), at: (360, -253)));

        var a = Cast.Lily with { Outfit = Outfit.Dress(Palette.Teal), Lipstick = Palette.Coral, Arms = Arm.Carry with { Hand = (4, -168), Elbow = (40, -96) } };
        var b = Cast.Zara with { Outfit = Outfit.Gown(Palette.Violet), Hat = Hat.Tiara, Lipstick = Palette.Crimson };
        var c = Cast.Rosa with
        {
            Hair = Hair.Ponytail,
            Outfit = Outfit.Hoodie(Palette.Yellow, Palette.Blue) with { Shoes = Palette.White },
            RightArm = Arm.Hold with { Hand = (84, -100) },
        };
        // Both calls get the same base figures, because the gifts are placed by a's left hand, b's
        // neck and c's right hand. AddRivals may therefore vary moods and free arms, but must
        // leave a's arms and c's right arm alone, or the gifts would float beside the hands.
        AddRivals(a, b, c);
        AddGifts(a, b, c);
        AddAnswers(right: Choice.C, PlaceA.X, PlaceB.X, PlaceC.X);
    }

    private void AddRivals(Figure a, Figure b, Figure c)
    {
        AddWomen(
            a with { Mood = Mood.Laughing, HeadTilt = -6 },
            b with { Mood = Mood.Smug, Gaze = Gaze.Left, Arms = Arm.OnHip },
            c with { Mood = Mood.Happy, Gaze = Gaze.Left }).ShownUntilWon();
        AddWomen(
            a with { Mood = Mood.Crying },
            b with { Mood = Mood.Angry, Gaze = Gaze.Right, Arms = Arm.Clenched },
            c with { Mood = Mood.Laughing, Eyewear = Eyewear.Sunglasses, LeftArm = Arm.OnHip, HeadTilt = 6 }).HiddenUntilWon();
    }

    private void AddGifts(Figure a, Figure b, Figure c)
    {
        var (necklace, keys) = (Art("necklace"), Art("car-keys"));
        var (boxAt, keysAt) = (new Vec2(0, a.LeftHand.Y + 66), c.RightHand + (0, -70));
        // Her hands are drawn once more over the box, so that she seems to grip it. The gift sits
        // at PlaceA + boxAt, so a shift of -boxAt puts these hands exactly over the figure's own.
        var boxedRing = Props.RingBox.Placed((0, -62), 0.85f).With(Props.Ring, at: (0, 20), scale: 0.62f)
            .With(a.Only(Parts.LeftHand | Parts.RightHand), -boxAt);
        // The same overlay for one hand, shifted back by -keysAt.
        var heldKeys = keys.Placed((0, 50)).With(c.Only(Parts.RightHand), -keysAt);
        // Price runs before AddGift does, so each price node is added ahead of its gift.
        AddGift("ring", boxedRing, PlaceA + boxAt, Price("$2", Props.Ring.Placed((-4, -8), 1.15f), x: -335));
        AddGift("necklace", necklace.Placed(scale: 0.85f), PlaceB + b.Neck + (0, -44), Price("$15", necklace.Placed((0, 14), 1.15f), x: 0));
        AddGift("car keys", heldKeys, PlaceC + keysAt, Price("$90 000", Props.Car.Placed((0, -50), 0.42f).With(keys, (56, 96), 0.5f), x: 335));
    }

    private Node AddWomen(Figure a, Figure b, Figure c)
    {
        var women = AddGroup();
        women.Add(a, PlaceA);
        women.Add(b, PlaceB);
        women.Add(c, PlaceC);
        return women;
    }

    /// <summary>
    /// Only the first tap counts, or one gift could supply several of the clues.
    /// </summary>
    private void AddGift(string name, Sprite gift, Vec2 at, Node price) =>
        Add(gift, at).Named(name).WithArea((150, 170)).OnFirstTap(() => GetLevelEvidence(price));

    private Node Price(string amount, Sprite gift, float x)
    {
        var tag = Art("price-tag").In(Palette.Yellow.Lighter()).With(Pen.Draw(pen => pen.Letters(amount, 18, 0, 56, Palette.Ink)));
        return Add(Marks.CloseUp(gift, radius: 126).With(tag, at: (0, -140), scale: 0.96f, turn: 4), at: (x, 480)).Untouchable().Collapsed();
    }
}
