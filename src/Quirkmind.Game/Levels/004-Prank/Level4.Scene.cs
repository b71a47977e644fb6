/*
 * Builds the classroom: a teacher, three pupils in a row and a pocket laid over each pupil. The
 * people exist as two groups, one shown until the win and one from then on, while the pockets
 * serve both. A tap on the first pocket runs SaleTicketClicked, which shows the ring and the
 * close-up that AddClue has stored in evidenceCircle and ticketObject.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level4
{
    /// <summary>
    /// Pocket is an offset from a pupil's place, not a place: PlaceA + Pocket is (-336, -292).
    /// </summary>
    private static readonly Vec2 PlaceA = (-330, -460), PlaceB = (0, -460), PlaceC = (330, -460), Pocket = (-6, 168);

    protected override void Compose()
    {
        Add(Classroom());
        AddClasses();
        Add(PocketWith(Props.Lollipop.Placed((0, 52), 0.76f), Palette.Pink), PlaceB + Pocket);
        Add(PocketWith(Art("ruler"), Palette.Sky), PlaceC + Pocket);
        AddClue(PlaceA + Pocket);
        AddAnswers(right: Choice.A);
    }

    private Sprite Classroom() => Scenery.Room(Backdrops.WallPanelled, Backdrops.FloorTiles, floorY: 10)
        .With(Props.WindowDay, at: (-400, 470), scale: 0.75f)
        .With(Props.Blackboard.With(Pen.Draw(pen => pen.Letters("7 × 8 = 56", -150, -110, 50, Palette.Cream))), at: (200, 430), scale: 0.88f)
        .With(Art("caricature"), at: (330, 424), scale: 0.9f)
        .With(Props.PottedPlant, at: (-460, -10), scale: 0.5f)
        .With(Props.Table, at: (270, -50), scale: 0.75f)
        .With(Art("paint-tin"), at: (250, 136), scale: 0.8f)
        .With(Props.Drink, at: (420, 136), scale: 0.5f);

    private void AddClasses()
    {
        var teacher = Cast.Victor with
        {
            Hair = Hair.Balding,
            Outfit = Outfit.Suit(Palette.Violet, Palette.Yellow),
            Eyewear = Eyewear.Glasses,
            Gaze = Gaze.Down,
        };
        var timmy = Cast.Timmy with { Outfit = Cast.Timmy.Outfit with { Color = Palette.Coral } };
        AddClass(
            teacher with { Mood = Mood.Angry, LeftArm = Arm.OnHip, RightArm = Arm.Point with { Hand = (160, 60) } },
            timmy with { Mood = Mood.Happy, Arms = Arm.OnHip },
            Cast.Pia with { Mood = Mood.Laughing, Arms = Arm.Shrug },
            Cast.Sami with { Mood = Mood.Smug, Gaze = Gaze.Left, RightArm = Arm.OnHip }).ShownUntilWon();
        AddClass(
            teacher with { Mood = Mood.Shouting, LeftArm = Arm.Point with { Hand = (110, -130) }, RightArm = Arm.OnHip },
            timmy with { Mood = Mood.Scared, Arms = Arm.Shrug },
            Cast.Pia with { Mood = Mood.Surprised, Gaze = Gaze.Left },
            Cast.Sami with { Mood = Mood.Laughing, LeftArm = Arm.Point }).HiddenUntilWon();
    }

    /// <summary>
    /// Both groups are laid out here, so nobody shifts when one replaces the other.
    /// </summary>
    private Node AddClass(Figure teacher, Figure a, Figure b, Figure c)
    {
        var people = AddGroup();
        people.Add(teacher.Sprite.With(Art("spilt-paint"), teacher.Head), at: (-165, -50), scale: 0.9f);
        people.Add(a, PlaceA);
        people.Add(b, PlaceB);
        people.Add(c, PlaceC);
        return people;
    }

    private void AddClue(Vec2 at)
    {
        Add(PocketWith(Art("pocketed-brush"), Palette.Blue), at).Named("pocket").WithArea((170, 200), at: (0, 30)).OnTap(SaleTicketClicked);
        // The ring lies over the area that takes the tap, so it must not catch touches itself.
        evidenceCircle = Add(Marks.Ring(88), at + (0, 32)).Untouchable().Hidden();

        // The close-up flies to (150, 400) of this parent, which is over the window.
        var flight = AddGroup(at: (-540, 64));
        // Drawn at 0.2, the close-up reaches its full size when SaleTicketClicked scales the node
        // to 5.
        var closeUp = Marks.CloseUp(Art("paint-brush"), radius: 124, zoom: 0.66f).Placed(scale: 0.2f);
        // Taking off the group's position starts the close-up on the pocket, at (204, -356) in the
        // group. Its goal of (150, 400) is (-390, 464) in the scene.
        ticketObject = flight.Add(closeUp, at - flight.Position).Named("brush").Untouchable().Hidden();
    }

    /// <summary>
    /// The cloth is layered over the thing, which then seems to stick out of it.
    /// </summary>
    private Sprite PocketWith(Sprite thing, SKColor cloth) => thing.Placed(scale: 0.9f, turn: -8).With(Props.Pocket.In(cloth));
}
