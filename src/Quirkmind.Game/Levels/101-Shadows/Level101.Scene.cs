namespace Quirkmind.Game.Levels;

public sealed partial class Level101
{
    private const float GuestScale = 0.82f, FloorY = -270;

    private static readonly Vec2 Left = (-335, -460), Middle = (0, -460), Right = (335, -460);

    protected override void Compose()
    {
        var dancer = Cast.Zara with { Hair = Hair.Bob, HairColor = Palette.Pink, Outfit = Outfit.Dress(Palette.Silver) with { Belt = Palette.Green }, Pose = Pose.Astride, Mood = Mood.Laughing, LeftArm = Arm.Wave, RightArm = Arm.OnHip };
        var punk = Cast.Gus with { Hair = Hair.Mohawk, Beard = Beard.None, HairColor = Palette.Green, Eyewear = Eyewear.Sunglasses, Outfit = Outfit.Tee(Palette.Violet) with { Pattern = Pattern.Band }, Mood = Mood.Happy, Arms = Arm.Crossed };
        var clerk = Cast.Finn with { Hair = Hair.Short, Eyewear = Eyewear.Glasses, Outfit = Outfit.Suit(Palette.Blue, Palette.Yellow), Gaze = Gaze.Left, RightArm = Arm.Hold };
        var alien = clerk with { Skin = Palette.Green, Hair = Hair.Bald, Eyewear = Eyewear.None, Mood = Mood.Laughing, LeftArm = Arm.Wave };
        var drink = Props.Drink.Placed((0, -40), 0.65f);

        var room = Scenery.Room(Backdrops.WallPlain.In(Palette.Orange.Lighter(0.55f)), Backdrops.FloorTiles.In(Palette.Violet.Lighter(0.3f)), FloorY)
            .With(ShadowOf(Dressed(dancer), Left))
            .With(ShadowOf(punk, Middle))
            .With(ShadowOf(Art("eye-stalks").Placed(clerk.Head + (0, 10), 0.72f).With(clerk.Holding(drink)), Right))
            .With(Art("party-lights"));
        var party = Guests(Dressed(dancer), punk, clerk.Holding(drink));
        var unmasked = Guests(
            Dressed(dancer with { Mood = Mood.Scared, Gaze = Gaze.Right, Arms = Arm.OnCheek }),
            punk with { Mood = Mood.Surprised, Eyewear = Eyewear.None, Gaze = Gaze.Right, Arms = Arm.OnBelly },
            Art("eye-stalks").Placed(alien.Head + (0, 10), 0.9f).With(alien.Holding(drink)));

        Add(room);
        var guests = Add(party);
        AddChoices(right: Choice.C, Left.X, Middle.X, Right.X)[(int)Choice.C].OnTap(() => guests.Sprite = unmasked);
        AddHintPanel(room.With(party).With(Marks.Ring(135), at: (Right.X, 390)).Cropped(Stage.Area with { Bottom = -480 }));
    }

    private Sprite Dressed(Figure dancer) => dancer.Sprite.With(Art("headband"), dancer.Head);

    private static Sprite Guests(Sprite a, Sprite b, Sprite c) => a.Placed(Left, GuestScale).With(b, Middle, GuestScale).With(c, Right, GuestScale);

    /// <summary>The footlights throw it high up the wall.</summary>
    private static Sprite ShadowOf(Sprite guest, Vec2 feet)
    {
        var thrown = guest.Placed((feet.X, FloorY - 20), 1.05f).Cropped(Stage.Area with { Bottom = FloorY });
        return new(canvas =>
        {
            using var flatten = SKColorFilter.CreateBlendMode(Palette.Ink.Faded(0.3f), SKBlendMode.SrcIn);
            using var paint = new SKPaint { ColorFilter = flatten };
            canvas.SaveLayer(paint);
            thrown.DrawOn(canvas);
            canvas.Restore();
        }, thrown.Bounds);
    }
}
