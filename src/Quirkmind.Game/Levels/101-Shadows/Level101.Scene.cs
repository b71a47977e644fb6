/*
 * Draws a costume party of three guests, with a shadow on the wall behind each. Compose builds the
 * picture twice: in the first the clerk looks human but his shadow is made from a sprite with
 * eye-stalks, and in the second he has the stalks himself. Tapping answer C puts the second
 * picture into the same scene node. Party lays out both, so the guests keep their places across
 * the swap, and ShadowOf flattens a guest into a tinted shape.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level101
{
    private const float GuestScale = 0.82f, FloorY = -270;

    private static readonly Vec2 Left = (-335, -460), Middle = (0, -460), Right = (335, -460);

    private static readonly Figure Dancer = Cast.Zara with
    {
        Hair = Hair.Bob,
        HairColor = Palette.Pink,
        Outfit = Outfit.Dress(Palette.Silver) with { Belt = Palette.Green },
        Pose = Pose.Astride,
    };

    private static readonly Figure Punk = Cast.Gus with
    {
        Hair = Hair.Mohawk,
        Beard = Beard.None,
        HairColor = Palette.Coral,
        Outfit = Outfit.Tee(Palette.Violet) with { Pattern = Pattern.Band },
    };

    /// <summary>
    /// The base of both the human clerk and the alien, so that clothes, gaze and drinking arm match
    /// before and after.
    /// </summary>
    private static readonly Figure Clerk = Cast.Finn with { Outfit = Outfit.Suit(Palette.Blue, Palette.Yellow), Gaze = Gaze.Left, RightArm = Arm.Hold };

    protected override void Compose()
    {
        var clerk = Clerk with { Hair = Hair.Short, Eyewear = Eyewear.Glasses };
        var alien = Clerk with { Skin = Palette.Green, Hair = Hair.Bald, Mood = Mood.Laughing, LeftArm = Arm.Wave };
        var drink = Props.Drink.Placed((0, -40), 0.65f);

        var party = Party(
            Dancer with { Mood = Mood.Laughing, LeftArm = Arm.Wave, RightArm = Arm.OnHip },
            Punk with { Mood = Mood.Happy, Eyewear = Eyewear.Sunglasses, Arms = Arm.Crossed },
            clerk.Holding(drink),
            trueShape: WithStalks(clerk, drink));
        var unmasked = Party(
            Dancer with { Mood = Mood.Scared, Gaze = Gaze.Right, Arms = Arm.OnCheek },
            Punk with { Mood = Mood.Surprised, Gaze = Gaze.Right, Arms = Arm.OnBelly },
            WithStalks(alien, drink),
            trueShape: WithStalks(alien, drink));

        var scene = Add(party);
        AddChoices(right: Choice.C, Left.X, Middle.X, Right.X)[(int)Choice.C].OnTap(() => scene.Sprite = unmasked);
        // The hint reuses the first picture, with a ring on the right-hand shadow and the strip
        // below y -480 cut off.
        AddHintPanel(party.With(Marks.Ring(150), at: (Right.X, 400)).Cropped(Stage.Area with { Bottom = -480 }));
    }

    /// <summary>
    /// The stalks are drawn first, so they rise from behind the head.
    /// </summary>
    private Sprite WithStalks(Figure guest, Sprite drink) => Art("eye-stalks").Placed(guest.Head + (0, 10), 0.9f).With(guest.Holding(drink));

    /// <summary>
    /// The clerk is what stands in the room; trueShape is used for his shadow alone.
    /// </summary>
    private Sprite Party(Figure dancer, Figure punk, Sprite clerk, Sprite trueShape)
    {
        var dressedUp = dancer.Sprite.With(Art("headband"), dancer.Head);
        return Scenery.Room(Backdrops.WallPlain.In(Palette.Orange.Lighter(0.55f)), Backdrops.FloorTiles.In(Palette.Violet.Lighter(0.3f)), FloorY)
            .With(ShadowOf(dressedUp, Left))
            .With(ShadowOf(punk, Middle))
            .With(ShadowOf(trueShape, Right))
            .With(Art("party-lights"))
            .With(dressedUp, Left, GuestScale)
            .With(punk, Middle, GuestScale)
            .With(clerk, Right, GuestScale);
    }

    /// <summary>A low spotlight throws it high up the wall.</summary>
    private static Sprite ShadowOf(Sprite guest, Vec2 feet)
    {
        // Stands 20 below the foot of the wall at scale 1.05, against 0.82 for the guest, and is
        // cropped at FloorY so that no shadow falls on the floor tiles.
        var thrown = guest.Placed((feet.X, FloorY - 20), 1.05f).Cropped(Stage.Area with { Bottom = FloorY });
        return new(canvas =>
        {
            // SrcIn keeps the guest's outline but replaces its colours with the faded ink.
            using var flatten = SKColorFilter.CreateBlendMode(Palette.Ink.Faded(0.3f), SKBlendMode.SrcIn);
            using var paint = new SKPaint { ColorFilter = flatten };
            // The filter applies to the finished layer on Restore, so overlapping pieces of a
            // guest don't darken one another.
            canvas.SaveLayer(paint);
            thrown.DrawOn(canvas);
            canvas.Restore();
        }, thrown.Bounds);
    }
}
