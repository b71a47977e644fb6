/*
 * Builds the night-time bus stop with three shoppers, their bags and a vampire waiting above the
 * stage. The shoppers are drawn in two sets of moods that change over on the win, while the bags
 * are nodes of their own in front of both sets. BloodFront swaps the wife's plain bag for one with
 * the blood bag and its close-up, and LevelEndState lowers the husband.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level123
{
    private const float Spacing = 345, FeetY = -460, Size = 0.95f, HangingY = 612;

    /// <summary>
    /// Places both the carrying hand and the bag. For the wife the bag lands at x = -345 + 88 *
    /// 0.95 = -261.4 and y = -460 + 226 * 0.95 = -245.3.
    /// </summary>
    private static readonly Vec2 BagHand = (88, 226);
    private static readonly Arm Carrying = Arm.To(BagHand);

    private static readonly Figure Wife = Cast.Lily with
    {
        Skin = Skins.Tan,
        Hat = Hat.SunHat,
        Outfit = Outfit.Dress(Palette.Yellow, Pattern.Dots),
        RightArm = Carrying,
    };

    private static readonly Figure Goth = Cast.Maya with
    {
        Skin = Skins.Fair,
        Lipstick = Palette.Violet.Darker(),
        Outfit = Outfit.Gown(Palette.Slate.Darker()) with { Belt = Palette.Violet },
        RightArm = Carrying,
    };

    private static readonly Figure Lady = Cast.Zara with
    {
        Lipstick = Palette.Crimson,
        Outfit = Outfit.Dress(Palette.Crimson) with { Sleeves = Sleeves.Long, Belt = Palette.Ink, Cape = Palette.Slate },
        RightArm = Carrying,
    };

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyNight.In(Palette.Blue.Darker(0.45f)), Backdrops.FarCity, Backdrops.GroundPavement, horizonY: -230)
            .With(Props.Moon, at: (400, 510), scale: 0.7f)
            .With(Art("bus-stop"), at: (0, -270)));

        // Both sets keep the carrying right arm and change only mood, gaze and left arm. Moving
        // that arm in one set would leave the bag hanging in the air.
        Add(Shoppers(
            Wife with { Mood = Mood.Happy, LeftArm = Arm.OnHip },
            Goth with { Mood = Mood.Bored, Gaze = Gaze.Right, LeftArm = Arm.OnBelly },
            Lady with { Mood = Mood.Smug, Gaze = Gaze.Left, LeftArm = Arm.OnChin })).ShownUntilWon();
        Add(Shoppers(
            Wife with { Mood = Mood.InLove, LeftArm = Arm.OnCheek },
            Goth with { Mood = Mood.Scared, Gaze = Gaze.Left, LeftArm = Arm.OnCheek },
            Lady with { Mood = Mood.Surprised, Gaze = Gaze.Left, LeftArm = Arm.OnCheek })).HiddenUntilWon();
        AddBags();

        var vampire = Cast.Vampire with { Mood = Mood.InLove, Arms = Arm.Wave };
        // Hangs upside down at y = 1100 until LevelEndState brings him down to HangingY.
        husband = Add(vampire.Without(Parts.Shadow), at: (-Spacing, 1100), scale: 0.62f).Turned(180).Untouchable();
        AddAnswers(right: Choice.A, -Spacing, 0, Spacing);
    }

    private void AddBags()
    {
        var bloodBag = Art("blood-bag").With(Pen.Draw(pen => pen.Letters("AB+", 0, 40, 44, Palette.Ink)));
        var leek = Art("leek").Placed((50, -130), turn: -12);
        var bread = Art("baguette").Placed((50, -130), turn: -10);
        // The other two bags wobble but have no tap handler, so they give nothing away.
        AddBag(Goth, Palette.Violet, bread, 0).Wobbling(10);
        AddBag(Lady, Palette.Orange, leek, Spacing).Wobbling(10);
        blood1 = AddBag(Wife, Palette.Teal, leek, -Spacing).Named("bag").OnTap(BloodFront);
        // Has the same colour, leek and place as the plain bag, so the swap seems only to add the
        // blood bag.
        blood2 = AddBag(Wife, Palette.Teal, leek.With(bloodBag, at: (-48, -50), scale: 0.55f, turn: 14), -Spacing).Named("blood bag").Hidden();
        // Grows from a fifth of its size to full size while rising out of the bag. It is a child
        // of blood2, so it stays unseen until the swap.
        closeUp = blood2.Add(Marks.CloseUp(bloodBag, radius: 160, zoom: 0.9f)).Untouchable()
            .Playing(node => new Clip(0.5f, ease: Ease.OutQuad).Move(node, (0, (0, -60)), (0.5f, (-84, 690))).Scale(node, (0, (0.2f, 0.2f)), (0.5f, (1, 1))));
    }

    /// <summary>A bag that hangs from its owner's hand, with her fingers over the handle.</summary>
    private Node AddBag(Figure owner, SKColor color, Sprite contents, float x) => Add(
        contents.With(Art("tote").In(color)).Placed(scale: 0.82f).With(owner.Only(Parts.RightHand), -BagHand),
        new Vec2(x, FeetY) + BagHand * Size, Size);

    private static Sprite Shoppers(Sprite a, Sprite b, Sprite c) =>
        a.Placed((-Spacing, FeetY), Size).With(b, at: (0, FeetY), Size).With(c, at: (Spacing, FeetY), Size);
}
