/*
 * Builds a café quarrel between a woman and a man, with a granny reading between them. The guests
 * come in two groups, one until the win and one after it. Tapping either head passes a magnified
 * close-up to GetLevelEvidence, and both are needed. The kiss on the cheek is a darker shade of
 * the granny's violet lipstick, while the woman wears a mix of coral and crimson.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level10
{
    /// <summary>
    /// The scale of the woman and the man. A point on either figure must be multiplied by it before
    /// their place is added.
    /// </summary>
    private const float Size = 1.12f;

    private static readonly Vec2 WomanAt = (-330, -460), ManAt = (330, -460);

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallBricks, Backdrops.FloorTiles.In(Palette.Teal.Lighter(0.5f)), floorY: -170)
            .With(Art("cafe-window"), at: (0, 40))
            .With(Props.WallShelf, at: (-440, 370), scale: 0.46f)
            .With(Props.Painting, at: (440, 390), scale: 0.66f));

        var woman = Cast.Nina with
        {
            Hair = Hair.Long,
            HairColor = HairColors.Black,
            Outfit = Outfit.Dress(Palette.Yellow),
            Lipstick = Palette.Coral.Towards(Palette.Crimson, 0.4f),
            Gaze = Gaze.Right,
        };
        var man = Cast.Ben with { Skin = Skins.Tan, HairColor = HairColors.Blond, Outfit = Outfit.Shirt(Palette.Blue, Palette.Cream), Gaze = Gaze.Left };
        var denying = woman with { Mood = Mood.Disgusted, LeftArm = Arm.OnHip, RightArm = Arm.Shrug };
        var accusing = man with { Mood = Mood.Smug, LeftArm = Arm.Point with { Hand = (140, -62) }, RightArm = Arm.OnHip };
        // The quarrel and the clues get the same two figures, so the close-ups match the faces
        // that are tapped.
        AddQuarrel(denying, accusing);
        AddClues(denying, accusing);
        AddAnswers(right: Choice.B, WomanAt.X, ManAt.X);
    }

    private void AddQuarrel(Figure woman, Figure man)
    {
        var granny = Cast.Granny with { Pose = Pose.Sitting, Outfit = Outfit.Jumper(Palette.Green), Lipstick = Palette.Violet };
        var quarrel = AddGuests(woman, man, Reading(granny, paperY: 440)).ShownUntilWon();
        quarrel.AddBubble("I didn't!", at: (-320, 560), size: (380, 120), speaker: (-330, 310));
        quarrel.AddBubble("She kissed me!", at: (320, 560), size: (380, 120), speaker: (330, 330));
        AddGuests(
            woman with { Mood = Mood.Smug, Arms = Arm.Crossed },
            man with { Mood = Mood.Scared, Arms = Arm.Clenched },
            (granny with { Mood = Mood.InLove, Eyewear = Eyewear.None, HeadTilt = -8, RightArm = Arm.Wave }).Sprite).HiddenUntilWon();
    }

    private void AddClues(Figure woman, Figure man)
    {
        var lips = AddCloseUp(woman, woman.Mouth + (0, 8), x: -142);
        var kiss = AddCloseUp(Kissed(man), Cheek(man) + (-8, 4), x: 142);
        // The area needs a scene position, while the close-up's focus stays in the figure's own
        // units. A head at (0, 400) would put the area at y = 370 × 1.12 - 460 = -45.6.
        AddArea(WomanAt + (woman.Head + (0, -30)) * Size, (210, 200)).Named("lips").OnFirstTap(() => GetLevelEvidence(lips));
        AddArea(ManAt + (man.Head + (0, -30)) * Size, (210, 200)).Named("cheek").OnFirstTap(() => GetLevelEvidence(kiss));
    }

    /// <summary>
    /// Kissed draws the mark here and the close-up aims beside it, so both follow a change to this
    /// offset.
    /// </summary>
    private static Vec2 Cheek(Figure man) => man.Head + (50, -42);

    private Sprite Kissed(Figure man) => man.Sprite.With(Props.Kiss.In(Palette.Violet.Darker(0.1f)), Cheek(man), scale: 0.78f, turn: 24);

    private Sprite Reading(Figure reader, float paperY)
    {
        // With paperY at 440 the hands reach y = 390, 20 below the paper's own position. The posed
        // figure replaces reader because its hands are drawn again over the paper, as if holding
        // it.
        reader = reader with { LeftArm = Arm.To((-132, paperY - 50)), RightArm = Arm.To((132, paperY - 50)) };
        return reader.Sprite.With(Props.Newspaper, at: (0, paperY - 30)).With(reader.Only(Parts.LeftHand | Parts.RightHand));
    }

    private Node AddGuests(Figure woman, Figure man, Sprite granny)
    {
        var guests = AddGroup();
        // Added first, so that the couple stand in front of the granny and her table.
        guests.Add(granny.With(Props.RoundTable.With(Art("coffee"), at: (-70, 244)), at: (0, -50), scale: 0.95f), at: (0, -260), scale: 0.85f);
        guests.Add(woman, WomanAt, Size);
        guests.Add(Kissed(man), ManAt, Size);
        return guests;
    }

    /// <summary>
    /// With centres 284 apart and a radius of 118, the two circles leave a gap of 48.
    /// </summary>
    private Node AddCloseUp(Sprite face, Vec2 focus, float x) =>
        Add(Marks.CloseUp(face, radius: 118, focus, zoom: 2.4f), at: (x, 366)).Untouchable().Collapsed();
}
