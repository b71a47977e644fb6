namespace Quirkmind.Game.Levels;

public sealed partial class Level4
{
    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallPlain, Backdrops.FloorTiles, floorY: 10)
            .With(Props.Blackboard.With(Pen.Draw(pen => pen.Letters("7 × 8 = 56", 10, -40, 68, Palette.Cream))), at: (150, 390), scale: 0.95f)
            .With(Props.WallClock, at: (-440, 520), scale: 0.8f)
            .With(Props.Table, at: (250, -50), scale: 0.75f));

        var teacher = Cast.Victor with { Outfit = Outfit.Suit(Palette.Wood, Palette.Teal), Eyewear = Eyewear.Glasses, Gaze = Gaze.Down };
        before = AddClass(
            teacher with { Mood = Mood.Angry, Arms = Arm.Out },
            Cast.Timmy with { Mood = Mood.Happy, RightArm = Arm.OnHip },
            Cast.Pia with { Mood = Mood.Laughing, Arms = Arm.OnCheek },
            Cast.Sami with { Mood = Mood.Smug, Gaze = Gaze.Left, Arms = Arm.Crossed });
        caught = AddClass(
            teacher with { Mood = Mood.Shouting, LeftArm = Arm.Point with { Hand = (130, -110) }, RightArm = Arm.OnHip },
            Cast.Timmy with { Mood = Mood.Scared, Arms = Arm.Shrug },
            Cast.Pia with { Mood = Mood.Surprised, Gaze = Gaze.Left },
            Cast.Sami with { Mood = Mood.Laughing, LeftArm = Arm.Point }).Hidden();

        var pocket = new Vec2(-338, -258);
        Add(Art("pocket"), pocket, scale: 0.9f).Named("pocket").WithArea((130, 140)).OnTap(SaleTicketClicked);
        evidenceCircle = Add(Marks.Ring(68), pocket + (0, 14)).Untouchable().Hidden();
        ticketObject = Add(Marks.CloseUp(Art("paint-brush"), radius: 190, zoom: 0.92f).Placed(scale: 0.2f), pocket).Named("brush").Untouchable().Hidden();
        AddAnswers(right: Choice.A);
    }

    private Node AddClass(Figure teacher, Figure a, Figure b, Figure c)
    {
        var people = AddGroup();
        people.Add(teacher.Sprite.With(Art("spilt-paint"), teacher.Head), at: (-185, -70), scale: 0.85f);
        people.Add(a, at: (-330, -460));
        people.Add(b, at: (0, -460));
        people.Add(c, at: (330, -460));
        return people;
    }
}
