/*
 * Seats three women on a park bench and prepares what lies behind their bags. AddWoman makes three
 * nodes for each: the woman with her bag, the same woman without it, and the opened bag, of which
 * the first alone is visible at the start. AddWomen stores them in numbered fields and wires a tap
 * on each woman to her own BagDrop handler and to ShowEvidance. The photo of mother and baby
 * starts collapsed, and it shows the woman in the middle, who is answer B.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level106
{
    /// <summary>
    /// Seat height shared by both versions of each woman and, 10 higher, by the bench, so they must
    /// move together.
    /// </summary>
    private const float BenchY = -290;

    private static readonly Figure Homely = Cast.Rosa with
    {
        Pose = Pose.Sitting,
        Build = Build.Heavy,
        Hair = Hair.Bun,
        Eyewear = Eyewear.Glasses,
        Outfit = Outfit.Gown(Palette.Pink) with { Pattern = Pattern.Dots, Bottom = Bottom.Skirt },
    };

    private static readonly Figure Punk = Cast.Nina with
    {
        Pose = Pose.Sitting,
        Hair = Hair.Mohawk,
        HairColor = Palette.Green,
        Lipstick = Palette.Violet.Darker(),
        Outfit = Outfit.Tee(Palette.Slate.Darker(0.4f), Palette.Violet) with { Pattern = Pattern.Stripes, Accent = Palette.Silver },
    };

    private static readonly Figure Smart = Cast.Maya with
    {
        Pose = Pose.Sitting,
        Hair = Hair.Wavy,
        Hat = Hat.SunHat,
        Lipstick = Palette.Crimson,
        Outfit = Outfit.Shirt(Palette.Yellow, Palette.White) with { Shoes = Palette.Coral },
    };

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarCity, Backdrops.GroundPavement.In(Palette.Wood.Lighter(0.6f)), horizonY: -60)
            .With(Props.Cloud, at: (390, 530), scale: 0.6f)
            .With(Props.Tree, at: (-180, -80), scale: 0.88f)
            .With(Props.StreetLamp, at: (180, -150), scale: 0.78f)
            .With(Props.Bush.In(Palette.Orange), at: (-430, -110))
            .With(Props.Bush.In(Palette.Orange), at: (430, -110))
            .With(Art("park-bench"), at: (0, BenchY + 10)));
        AddWomen();
        // Made from the same Punk figure as the woman in the middle, so a change to her look
        // carries over to the photo.
        evidance = Add(Photo(Punk), at: (-10, 490)).Named("photo").Untouchable().Collapsed();
        AddAnswers(right: Choice.B, -340, 0, 340);
    }

    private void AddWomen()
    {
        var gymKit = Props.Kettlebell.Placed((-55, 70), 0.95f, turn: 8).With(Props.BoxingGlove, at: (68, 190), turn: -14);
        var vanities = Props.Lipstick.Placed((-75, 165), 0.85f, turn: 16)
            .With(Props.Phone, at: (70, 175), scale: 0.95f, turn: -16)
            .With(Props.Mirror, at: (-5, 180), scale: 0.36f);

        (bag1, woman1, woman1NoBag) = AddWoman(x: -340, Palette.Orange, gymKit,
            Homely with { Mood = Mood.Happy }, Homely with { Mood = Mood.Smug, Arms = Arm.Crossed });
        // The baby things must stay with x 0, the place of answer B, and with the woman in the
        // photo.
        var babyThings = Props.Teddy.Placed((20, 56), 1.1f, turn: -12).With(Props.BabyBottle, at: (-70, 180), turn: 16);
        (bag2, woman2, woman2NoBag) = AddWoman(x: 0, Palette.Blue, babyThings,
            Punk with { Mood = Mood.Bored, Gaze = Gaze.Right }, Punk with { Mood = Mood.Worried, Gaze = Gaze.Down });
        (bag3, woman3, woman3NoBag) = AddWoman(x: 340, Palette.Violet, vanities,
            Smart with { Mood = Mood.Calm, Gaze = Gaze.Left }, Smart with { Mood = Mood.Kissing, RightArm = Arm.OnCheek });
        // The bag is drawn into the woman's sprite, so the tap belongs to her whole node, though
        // it is named after the bag.
        woman1.Named("first bag").OnTap(Bag1Drop).OnTap(ShowEvidance);
        woman2.Named("second bag").OnTap(Bag2Drop).OnTap(ShowEvidance);
        woman3.Named("third bag").OnTap(Bag3Drop).OnTap(ShowEvidance);
    }

    private (Node Bag, Node Woman, Node WomanNoBag) AddWoman(float x, SKColor bagColor, Sprite contents, Figure withBag, Figure without)
    {
        // Both arms are replaced to reach the bag's sides, so any arms set on withBag are lost;
        // those on the figure without the bag are kept.
        var holding = withBag with { LeftArm = Arm.To((-78, 235)), RightArm = Arm.To((78, 235)) };
        // The hands are drawn a second time over the bag; otherwise it would cover the fingers
        // that hold it.
        var onHerLap = holding.Sprite.With(Props.Handbag.In(bagColor), at: (0, 225)).With(holding.Only(Parts.LeftHand | Parts.RightHand));
        var woman = Add(onHerLap, at: (x, BenchY));
        var womanNoBag = Add(without, at: (x, BenchY)).Hidden();
        // The contents are drawn first, so the front of the open bag hides their lower ends.
        var bag = Add(contents.With(Art("open-bag").In(bagColor)), at: (x, -462)).Hidden();
        return (bag, woman, womanNoBag);
    }

    /// <summary>She and her baby, who has her hair.</summary>
    private static Sprite Photo(Figure mother)
    {
        var proud = mother with { Mood = Mood.Laughing, HeadTilt = -10 };
        // Takes the hair alone from the mother and moves her head point to the origin, so that it
        // can be set on the baby's head at half size. A new hairstyle for her reaches the baby by
        // itself.
        var baby = Props.Baby.With(proud.Only(Parts.Hair).Sprite.Placed(-proud.Head), at: (-42, 42), scale: 0.5f, turn: 20);
        return Pen.Draw(pen =>
        {
            pen.Box(0, 0, 270, 250, 10, Palette.White);
            pen.Box(0, 0, 236, 216, 4, Palette.Pink.Lighter(), line: 0);
            // The clip has the size of the pink backing, 236 by 216, so the figures stop at the
            // white border, which is 17 wide on every side of the 270 by 250 card.
            pen.Inside("M-118-108H118V108H-118Z", () => pen.Stamp(proud.HeadAt((-52, 8), scale: 0.55f)
                .With(baby, at: (62, -45), scale: 0.75f)
                .With(Props.Heart, at: (75, 70), scale: 0.36f)));
        }).Placed(turn: -5);
    }
}
