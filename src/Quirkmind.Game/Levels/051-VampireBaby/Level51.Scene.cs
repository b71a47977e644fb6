/*
 * Builds the nursery, three pregnant women and the glass. A and C share one picture per mood, calm
 * during play and scared after the win, while B has her own node because a touch of the glass
 * changes her before that. AddVampire prepares what the drag handler needs: the vampire picture,
 * the mouth collider and the hidden blood, along with the collapsed scan for the ending. The glass
 * is added last, so it passes in front of the women.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level51
{
    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallStripes.In(Palette.Teal.Lighter(0.62f)), Backdrops.FloorCarpet.In(Palette.Pink.Lighter(0.2f)), floorY: -290)
            .With(Props.WindowNight, at: (-400, 365), scale: 0.72f)
            .With(Art("baby-clothes"), at: (0, 640))
            .With(Props.BabyBottle.Placed((-176, 66), 0.82f).With(Props.Teddy, at: (160, 0)).With(Art("shelf")), at: (300, 270), scale: 0.95f)
            .With(Pen.Draw(pen => pen.Line("M-165-10Q-155 100-170 200", 4)))
            .With(Props.Balloons, at: (-165, 20), scale: 0.8f)
            .With(Props.GiftBox.In(Palette.Violet), at: (-170, -340), scale: 0.75f)
            .With(Props.GiftBox.In(Palette.Blue), at: (172, -340), scale: 0.6f));
        AddGuests();
        AddVampire(Expecting(Cast.Lily, Palette.Blue.Lighter(0.2f), Pattern.Plain));
        AddAnswers(right: Choice.B);
        // The pointer area is larger than the collider, 140 × 200 against 100 × 130, so the glass
        // is easy to grab yet must come close to count.
        draggableObject = Add(Art("glass"), at: (280, 366)).Named("glass").WithArea((140, 200))
            .Collidable((100, 130), at: (0, -10)).OnDrag(DraggableOnDrag);
    }

    private void AddGuests()
    {
        var a = Expecting(Cast.Zara, Palette.Yellow, Pattern.Dots);
        var c = Expecting(Cast.Ivy, Palette.Violet, Pattern.Dots);
        AddPair(a with { Gaze = Gaze.Right, LeftArm = Arm.OnHip }, c with { Mood = Mood.Smug, Gaze = Gaze.Left, HeadTilt = -5 }).ShownUntilWon();
        AddPair(
            a with { Mood = Mood.Scared, Gaze = Gaze.Right, Arms = Arm.OnCheek },
            c with { Mood = Mood.Scared, Gaze = Gaze.Left, RightArm = Arm.OnBrow }).HiddenUntilWon();
    }

    private void AddVampire(Figure b)
    {
        var vampire = b with { Skin = Skins.Undead, Fangs = true, Mood = Mood.Laughing, Outfit = b.Outfit with { Cape = Palette.Crimson } };
        vampireSprite = vampire;
        // The node starts as plain B. Later only its sprite is replaced, so the collider, blood
        // and scan added below as children stay in place.
        woman2Object = Add(b with { RightArm = Arm.OnHip }, at: (0, -460));
        colliderObject = woman2Object.AddGroup(b.Mouth).Named("mouth").WithBox((110, 90));

        // The glass is apt to hide her mouth, so the fangs show in a close-up as well.
        var fangs = Marks.CloseUp(vampireSprite.With(Art("blood"), b.Mouth), radius: 160, focus: b.Head - (0, 10), zoom: 1.3f);
        blood = woman2Object.Add(Art("blood").With(fangs, at: (-30, 390)), b.Mouth).Named("blood").Untouchable().Hidden();
        var scan = Marks.CloseUp(Art("vampire-baby"), radius: 96, zoom: 0.62f, background: Palette.Pink);
        baby = woman2Object.Add(scan, b.Belly - (0, 30)).Untouchable().Collapsed();
    }

    /// <summary>
    /// Arms sets both arms, so callers that want one elsewhere override LeftArm or RightArm
    /// afterwards.
    /// </summary>
    private static Figure Expecting(Figure woman, SKColor dress, Pattern pattern) =>
        woman with { Build = Build.Pregnant, Outfit = Outfit.Dress(dress, pattern), Arms = Arm.OnBelly };

    private Node AddPair(Figure left, Figure right) => Add(left.Sprite.Placed((-330, -460)).With(right, at: (330, -460)));
}
