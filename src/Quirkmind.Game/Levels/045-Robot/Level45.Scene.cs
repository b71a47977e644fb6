namespace Quirkmind.Game.Levels;

public sealed partial class Level45
{
    private static readonly Vec2 PlaceA = (-370, -420), PlaceB = (-30, -420), PlaceC = (310, -420);

    /// <summary>Where a raised forearm leaves its sleeve, from the figure's feet.</summary>
    private static readonly Vec2 Cuff = (150, 520);

    protected override void Compose()
    {
        Add(Scenery.Room(Art("studio").Placed((0, 262)), Backdrops.FloorTiles.In(Palette.Violet.Lighter(0.3f)), floorY: -256)
            .With(Props.QuestionMark.In(Palette.Coral), at: (-100, 476), scale: 0.52f, turn: 12)
            .With(Props.QuestionMark.In(Palette.Teal), at: (0, 476), scale: 0.58f)
            .With(Props.QuestionMark.In(Palette.Blue), at: (100, 476), scale: 0.52f, turn: -12));

        var a = Cast.Omar with { Outfit = Outfit.Shirt(Palette.Yellow), Eyewear = Eyewear.Glasses };
        var b = Cast.Rosa with { Skin = Skins.Fair, Outfit = Outfit.Jumper(Palette.Green) with { Pattern = Pattern.Band } };
        var c = Cast.Ben with { Skin = Skins.Tan, Hair = Hair.Curly, HairColor = HairColors.Blond, Outfit = Outfit.Hoodie(Palette.Pink) };

        Add(Art("forearm").In(a.Skin), PlaceA + Cuff).Named("human hand");
        Add(Art("forearm").In(c.Skin), PlaceC + Cuff);
        Add(Art("robot-arm"), PlaceB + Cuff);
        playing = Add(Contestant(a with { Mood = Mood.Smug, Gaze = Gaze.Right }).Placed(PlaceA)
            .With(Contestant(b with { Mood = Mood.Happy }), PlaceB)
            .With(Contestant(c with { Mood = Mood.Straining }), PlaceC));
        exposed = Add(Contestant(a with { Mood = Mood.Surprised, Gaze = Gaze.Right }).Placed(PlaceA)
            .With(Art("antenna"), PlaceB + b.Head + (0, 112))
            .With(Contestant(b with { Mood = Mood.Dizzy, Skin = Palette.Silver }), PlaceB)
            .With(Contestant(c with { Mood = Mood.Scared, Gaze = Gaze.Left }), PlaceC)).Hidden();
        Add(Podium(Palette.Coral, "300").Placed(PlaceA - (0, 40))
            .With(Podium(Palette.Teal, "250"), PlaceB - (0, 40))
            .With(Podium(Palette.Blue, "350"), PlaceC - (0, 40)));
        AddAnswers(right: Choice.B, PlaceA.X, PlaceB.X, PlaceC.X);

        AddGroup(at: PlaceB + Cuff - HandRest).Add(Art("forearm").In(b.Skin), HandRest).Named("hand").OnDrag(DraggableHandOnDrag);
        Add(RolledSleeve(a).Placed(PlaceA).With(RolledSleeve(b), PlaceB).With(RolledSleeve(c), PlaceC)).Untouchable();
    }

    private static Sprite Contestant(Figure person) =>
        (person with { LeftArm = Arm.To((-70, 290)), RightArm = Arm.To(Cuff + (0, 6)) with { Elbow = (104, 20) } }).Without(Parts.RightHand);

    private static Sprite RolledSleeve(Figure person) => Pen.Draw(pen => pen.Box(Cuff.X, 6 - Cuff.Y, 76, 40, 16, person.Outfit.Color.Lighter()));

    private Sprite Podium(SKColor color, string score) => Art("podium").In(color).With(Pen.Draw(pen => pen.Letters(score, 0, -152, 66, Palette.Yellow)));
}
