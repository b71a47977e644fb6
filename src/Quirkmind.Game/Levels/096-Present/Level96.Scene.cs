/*
 * Builds the room with the grandfather, three children and the present. A first tap on a boy
 * brings out the gift behind his back and counts as a clue, while a tap on the girl shows her
 * empty hands. The present can be dragged, but ReturnPresent sends it home when it is dropped.
 * Giver, Girl, Hug and GiftInArms are shared with the code that sets the final poses.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level96
{
    /// <summary>
    /// GiftInArms is measured from a child's own position, and it fits the Hug pose.
    /// </summary>
    private static readonly Vec2 PresentHome = (5, 324), GiftInArms = (0, 110);
    private static readonly Arm Hug = new((24, -108));

    private static readonly Figure Giver = Cast.Grandpa with
    {
        Outfit = Outfit.Jumper(Palette.Crimson) with { Pattern = Pattern.Dots },
        Beard = Beard.Full,
        Eyewear = Eyewear.Glasses,
        Hat = Hat.Beanie,
    };

    private static readonly Figure Girl = Cast.Pia with
    {
        Skin = Skins.Brown,
        HairColor = HairColors.Black,
        Outfit = Outfit.Dress(Palette.Violet, Pattern.Dots),
    };

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallStripes.In(Palette.Yellow.Lighter(0.6f)), Backdrops.FloorPlanks.In(Palette.Wood), floorY: 110)
            .With(Art("fireplace"), at: (310, 96), scale: 0.9f)
            .With(Art("wreath"), at: (310, 520), scale: 0.95f)
            .With(Props.Pine.With(Art("trimmings")), at: (-392, 80), scale: 0.64f)
            .With(Props.Rug.In(Palette.Teal), at: (0, -420), scale: 1.3f));
        var offering = Giver with { Mood = Mood.Happy, Gaze = Gaze.Down, LeftArm = Arm.OnHip, RightArm = Arm.To((175, 345), Grip.Open) };
        // At scale 0.85 the reach of (175, 345) ends near (-6, 313), just beside PresentHome. Move
        // him and the present together.
        grandpa = Add(offering, at: (-155, 20), scale: 0.85f);
        AddChildren();
        AddAnswers(right: Choice.A);

        // Added last, so that it lies over the people and can be caught in front of them.
        present = Add(Gift(Palette.Coral), PresentHome).Named("present").Catchable().OnDrop(ReturnPresent);
    }

    private void AddChildren()
    {
        girl = Add(HandsBehind(Girl with { Mood = Mood.Happy, Gaze = Gaze.Right }), at: (-330, -460)).Named("girl").OnTap(ShowEmptyHands);

        var pyjamas = Outfit.Shirt(Palette.Sky, Palette.Sky) with { Pattern = Pattern.Stripes, Accent = Palette.Blue };
        var blond = Cast.Timmy with { Hair = Hair.Quiff, HairColor = HairColors.Blond, Outfit = Outfit.Jumper(Palette.Green, Palette.Slate) };
        AddBoy("middle boy", x: 0, Palette.Blue, blond with { Mood = Mood.Happy, Gaze = Gaze.Up });
        AddBoy("right boy", x: 330, Palette.Pink, Cast.Sami with { Outfit = pyjamas, Mood = Mood.Happy, Gaze = Gaze.Left });
    }

    private void AddBoy(string name, float x, SKColor wrapping, Figure boy)
    {
        // The gift comes first and the boy is drawn over it, so it peeks out from behind him.
        var hiding = Gift(wrapping).Placed((-6, 158), 0.8f, turn: -60).With(HandsBehind(boy));
        var node = Add(hiding, at: (x, -460)).Named(name).WithArea((250, 240), at: (20, 190));
        var gift = node.Add(Gift(wrapping), GiftInArms).Collapsed();
        // Taking the first tap alone keeps one boy from supplying both of the clues needed.
        node.OnFirstTap(() =>
        {
            // The new sprite has no hidden gift in it, and the collapsed node takes its place in
            // his arms.
            node.Sprite = boy with { Mood = Mood.Laughing, Arms = Hug };
            GetLevelEvidence(gift);
        });
    }

    /// <summary>Cut off above its shadow, as it is never on the floor.</summary>
    private static Sprite Gift(SKColor wrapping) => Props.GiftBox.In(wrapping).Cropped(Props.GiftBox.Bounds with { Bottom = -4 }).Placed(scale: 0.82f);

    /// <summary>
    /// Draws the arms first and the rest of the child over them, which puts the hands behind the
    /// back.
    /// </summary>
    private static Sprite HandsBehind(Figure child)
    {
        var posed = child with { Arms = new Arm((10, -20), Grip.Fist, Reference.Belly) { Elbow = (44, -56) } };
        var arms = Parts.LeftArm | Parts.RightArm;
        return posed.Only(arms).Sprite.With(posed.Without(arms));
    }
}
