/*
 * Seats three passengers in a train carriage and lays a folded newspaper over the scene. Tapping
 * the paper swaps in the front page, and PaperClicked enlarges it and records the evidence. Nana
 * and the convict are one figure in different clothes, so the face on the page can be matched to
 * the old woman. Passengers fixes the seats for the scenes before and after the win.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level91
{
    private const float FoldedScale = 0.3f;

    private static readonly Figure Nana = Cast.Granny with { Pose = Pose.Sitting, Mood = Mood.Laughing, Arms = Arm.Carry };
    /// <summary>
    /// Deriving the convict from Nana keeps face, hair and seat identical. Changes to her looks
    /// therefore reach the front page and the ending too.
    /// </summary>
    private static readonly Figure Convict = Nana with { Outfit = Outfit.Prisoner, Mood = Mood.Angry, Arms = new((84, 110), Grip.Open) };

    protected override void Compose()
    {
        AddCarriage();
        AddPassengers();
        AddNewspaper();
        AddAnswers(right: Choice.C, -340, 0, 340);
    }

    private void AddCarriage()
    {
        Add(Art("carriage")
            .With(Props.Suitcase.In(Palette.Coral), at: (-400, 508), scale: 1.4f)
            .With(Props.Handbag, at: (-235, 392), scale: 0.7f)
            .With(Props.GiftBox, at: (260, 338), scale: 0.75f)
            .With(Props.Suitcase, at: (430, 484), scale: 1.2f));
    }

    private void AddPassengers()
    {
        var brute =
            Cast.Bruno with { Pose = Pose.Sitting, Outfit = Outfit.Tank(Palette.Orange), Eyewear = Eyewear.EyePatch, Mood = Mood.Angry, Arms = Arm.Crossed };
        var shifty = Cast.Prisoner with
        {
            Pose = Pose.Sitting,
            Build = Build.Thin,
            Skin = Skins.Fair,
            Hat = Hat.Beanie,
            HatColor = Palette.Slate,
            Outfit = Outfit.Prisoner with { BottomColor = Palette.Blue },
            Mood = Mood.Suspicious,
            Gaze = Gaze.Left,
        };
        // The hands are drawn a second time over the knitting, so that she seems to hold it
        // instead of having it lie on top of them.
        var knitting = Nana.Sprite.With(Art("knitting"), Nana.Belly, scale: 0.85f).With(Nana.Only(Parts.LeftHand | Parts.RightHand));

        Add(Passengers(brute, shifty, knitting)).ShownUntilWon();
        Add(Passengers(
            brute with { Mood = Mood.Scared, Gaze = Gaze.Right, Arms = Arm.OnCheek },
            shifty with { Mood = Mood.Surprised, Gaze = Gaze.Right, RightArm = Arm.OnChin },
            Convict.Sprite.With(Props.BallAndChain.Mirrored(), Convict.LeftFoot + (0, 6), scale: 0.85f))).HiddenUntilWon();
    }

    private void AddNewspaper()
    {
        var frontPage = FrontPage(Convict with { Mood = Mood.Smug, Arms = Arm.Down });
        // The folded paper is drawn at 2.6 and shown at 0.3, which makes 0.78. The front page has
        // no such factor, so it reaches its full size when PaperClicked scales the node to 1. Of
        // the two tap handlers, one changes the picture and the other starts the movement.
        Add(Props.Newspaper.Placed(scale: 2.6f), at: (0, 416), FoldedScale).Named("newspaper")
            .OnTap(paper => paper.Sprite = frontPage)
            .OnTap(PaperClicked);
    }

    private static Sprite Passengers(Sprite a, Sprite b, Sprite c) =>
        a.Placed((-340, -455), 1.1f).With(b, at: (0, -455), scale: 1.05f).With(c, at: (340, -450), scale: 1.1f);

    /// <summary>
    /// Putting the head at the origin lets the crop rectangle, 282 by 288, frame it before the
    /// portrait is moved to its place on the page.
    /// </summary>
    private Sprite FrontPage(Figure convict) => Art("front-page")
        .With(convict.HeadAt(Vec2.Zero, scale: 0.72f).Cropped(new(-141, -154, 141, 134)), at: (-111, -18))
        .With(Pen.Draw(pen =>
        {
            pen.Box(-111, 150, 150, 44, 6, Palette.Ink);
            pen.Letters("0091", -111, 150, 36, Palette.White);
            pen.Letters("$5000", 156, 66, 58, Palette.Crimson);
        }));
}
