/*
 * Builds the autumn park, the man between the two women, and the two bracelets to discover.
 * Bracelets are placed from the wearer's hand plus ToWrist, so they follow the pose. Each clue is
 * an invisible tap area over a wrist, paired with a close-up that stays collapsed until the tap
 * passes it to GetLevelEvidence. The areas use the base figures, so the arms that carry the clues
 * must stay Raised in the pictures shown during play.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level85
{
    private static readonly Vec2 LiarAt = (-330, -460), ManAt = (0, -460), GirlfriendAt = (330, -460);

    // The forearm stands upright, so a bracelet sits straight below the hand.
    private static readonly Arm Raised = new((100, 56), Grip.Open) { Elbow = (100, -60) };
    /// <summary>
    /// Works for an upright forearm only: hand and elbow of Raised are both at x 100, so going 40
    /// down stays on the arm.
    /// </summary>
    private static readonly Vec2 ToWrist = (0, -40);

    /// <summary>
    /// She wears her bracelet on the left arm, the others on the right.
    /// </summary>
    private static readonly Figure Liar = Cast.Lily with
    {
        HairColor = HairColors.Red,
        Outfit = Outfit.Dress(Palette.Pink),
        Lipstick = Palette.Crimson,
        LeftArm = Raised with { Grip = Grip.Fist },
    };

    private static readonly Figure Man = Cast.Omar with
    {
        Beard = Beard.Stubble,
        Hair = Hair.Quiff,
        Outfit = Outfit.Tee(Palette.Cream, Palette.Crimson) with { Pattern = Pattern.Stripes, Accent = Palette.Green },
        RightArm = Raised,
    };

    private static readonly Figure Girlfriend =
        Cast.Zara with { Hair = Hair.Curly, Outfit = Outfit.Dress(Palette.Blue), Gaze = Gaze.Left, RightArm = Raised with { Grip = Grip.Fist } };

    protected override void Compose()
    {
        Add(Park());
        AddPeople();
        AddClue("his bracelet", Man, ManAt, closeUpAt: (-140, 505));
        AddClue("her bracelet", Girlfriend, GirlfriendAt, closeUpAt: (140, 505));
        // Answers stand under the two women, and the man gets none.
        AddAnswers(right: Choice.A, LiarAt.X, GirlfriendAt.X);
    }

    private Sprite Park()
    {
        var grass = Backdrops.GroundGrass.In(Palette.Green.Towards(Palette.Yellow, 0.4f).Lighter(0.2f));
        return Scenery.Outdoors(Backdrops.SkyDay.In(Palette.Yellow.Lighter(0.55f)), Backdrops.FarForest.In(Palette.Orange.Lighter(0.25f)),
            grass, horizonY: -130)
            .With(Props.Tree.In(Palette.Coral), at: (-590, -170))
            .With(Props.Tree.In(Palette.Orange), at: (600, -170))
            .With(Art("bandstand"), at: (0, -160))
            .With(Art("leaf"), at: (-480, -520), turn: 70)
            .With(Art("leaf").In(Palette.Coral), at: (-90, -560), turn: -60)
            .With(Art("leaf").In(Palette.Yellow), at: (110, -530), turn: 110)
            .With(Art("leaf"), at: (490, -580), turn: -100);
    }

    private void AddPeople()
    {
        // This trio leaves alone the arms with bracelets, so they match the tap areas.
        var quarrel = AddTrio(
            Liar with { Mood = Mood.Shouting, Gaze = Gaze.Right, RightArm = Arm.OnHip },
            Man with { Mood = Mood.Worried, Gaze = Gaze.Left, LeftArm = Arm.OnChin },
            Girlfriend with { Mood = Mood.Angry, LeftArm = Arm.OnHip }).ShownUntilWon();
        quarrel.AddBubble("I'm your wife!", at: (-310, 320), size: (400, 120), speaker: (-330, 215));
        quarrel.AddBubble("My boyrfiend!", at: (310, 320), size: (400, 120), speaker: (330, 215));
        var settled = AddTrio(
            Liar with { Mood = Mood.Worried, Gaze = Gaze.Left, HeadTilt = 8, LeftArm = Raised, RightArm = Arm.OnChin },
            Man with { Mood = Mood.InLove, Gaze = Gaze.Right, HeadTilt = -8, LeftArm = Arm.OnHip },
            Girlfriend with { Mood = Mood.Laughing, HeadTilt = 8, LeftArm = Arm.To((-150, 300)), RightArm = Raised }).HiddenUntilWon();
        // A child of the settled trio, so the heart appears with it on the win.
        settled.Add(Props.Heart, at: (170, 250)).Playing(Motions.Pulse());
    }

    private Sprite WithStar(Figure wearer) => wearer.Sprite.With(Art("star-bracelet"), wearer.RightHand + ToWrist);

    /// <summary>
    /// Man and girlfriend get the same star bracelet and the liar a moon, which is the clue itself.
    /// The man is added first, so the women are drawn in front of him.
    /// </summary>
    private Node AddTrio(Figure liar, Figure man, Figure girlfriend)
    {
        var trio = AddGroup();
        trio.Add(WithStar(man), ManAt);
        trio.Add(liar.Sprite.With(Art("moon-bracelet"), liar.LeftHand + ToWrist), LiarAt);
        trio.Add(WithStar(girlfriend), GirlfriendAt);
        return trio;
    }

    /// <summary>
    /// The wearer must have a right arm set, since the close-up copies it with another elbow.
    /// </summary>
    private void AddClue(string name, Figure wearer, Vec2 standsAt, Vec2 closeUpAt)
    {
        // Measured from the wearer's own origin; adding standsAt makes it a scene position.
        var wrist = wearer.RightHand + ToWrist;

        // A dropped elbow keeps the upper arm out of the close-up.
        var forearm = wearer.Only(Parts.RightArm) with { RightArm = wearer.RightArm! with { Elbow = (100, -240) } };
        var closeUp = Add(Marks.CloseUp(WithStar(forearm), radius: 108, wrist + (0, 16), zoom: 1.6f), closeUpAt).Untouchable().Collapsed();
        // The ring is a child of the close-up, so closeUpAt is taken off again to land on the
        // wrist. For the man that is wrist + (0 + 140, -460 - 505) = wrist + (140, -965). It also
        // opens together with the close-up.
        closeUp.Add(Marks.Ring(56), standsAt + wrist - closeUpAt);
        // First tap only, so that one bracelet cannot count as two clues.
        AddArea(standsAt + wrist, (130, 170)).Named(name).OnFirstTap(() => GetLevelEvidence(closeUp));
    }
}
