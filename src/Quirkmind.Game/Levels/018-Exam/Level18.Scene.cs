/*
 * Builds the exam scene as two finished classroom pictures plus the nodes that move or take a tap.
 * Compose draws the room with its blackboard first, and AddClass then paints the same room twice:
 * the calm picture goes on the stage, while the one that shows the crib sheet waits in
 * backSpriteFrame2 until ClickedWindow swaps it in. Papers, desks and answers take their x from
 * Seats, so moving a seat moves them together.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level18
{
    /// <summary>
    /// Height of the desks. The papers lie 236 above it, at -234, and the crib sheet 290 above it,
    /// at -180.
    /// </summary>
    private const float DeskRow = -470;

    private static readonly float[] Seats = [-350, 0, 350];
    /// <summary>
    /// Cut from the pupil's own drawing, around the writing hands at (-102, 232) and (102, 240). If
    /// those hands move, this has to move too.
    /// </summary>
    private static readonly Rect Forearms = Rect.Around((0, 240), (400, 120));
    private static readonly SKColor[] DeskColors = [Palette.Coral, Palette.Teal, Palette.Blue];

    protected override void Compose()
    {
        var room = Scenery.Room(Backdrops.WallPanelled, Backdrops.FloorPlanks.In(Palette.Wood), floorY: -60)
            .With(Props.Blackboard.With(Pen.Draw(pen =>
            {
                pen.Letters("x² + 9 = 25", -60, -90, 76, Palette.Cream);
                pen.Letters("x = ?", -150, 30, 76, Palette.Yellow);
            })), at: (230, 450), scale: 0.78f);

        AddClass(room);
        AddWindow();
        // Kept in seat order, because BlowPapersAway pairs each index with a landing place. They
        // are nodes of their own, not part of the picture, so that they can fly off it.
        papers = [.. Seats.Select(x => Add(Art("paper"), at: (x, DeskRow + 236)))];
        // Squashed in height to look flat on the desk; the even scale of 0.8 in BlowPapersAway
        // opens them up in flight.
        foreach (var paper in papers)
            paper.Scale = (0.95f, 0.55f);
        AddAnswers(right: Choice.C, Seats);
    }

    private void AddClass(Sprite room)
    {
        var teacher = Cast.Grandpa with { Skin = Skins.Brown, Outfit = Outfit.Suit(Palette.Crimson, Palette.Yellow) };
        var writing = new Figure
        {
            Pose = Pose.Sitting with { Hip = 0.9f },
            LeftArm = Arm.To((-102, 232)) with { Elbow = (52, -64) },
            RightArm = Arm.To((102, 240), Grip.Relaxed) with { Elbow = (52, -64) },
        };
        var a = writing with { Hair = Hair.Spiky, HairColor = HairColors.Blond, Outfit = Outfit.Hoodie(Palette.Violet) };
        var b = writing with { Feminine = true, Skin = Skins.Deep, Hair = Hair.Bun, HairColor = HairColors.Black, Outfit = Outfit.Jumper(Palette.Yellow) };
        var c = writing with { Skin = Skins.Tan, Hair = Hair.Slick, Eyewear = Eyewear.Glasses, Outfit = Outfit.Shirt(Palette.Green) };

        backgroundObject = Add(Classroom(room,
            teacher with { Mood = Mood.Sleeping, HeadTilt = 10, Arms = Arm.Crossed },
            a with { Mood = Mood.Suspicious, Gaze = Gaze.Right },
            b with { Mood = Mood.Worried, Gaze = Gaze.Down },
            c with { Gaze = Gaze.Down }).With(Props.Zzz, at: (320, 410), scale: 0.5f));
        // The sheet is drawn in this picture alone, at the third seat, which must stay in step
        // with Choice.C in Compose.
        backSpriteFrame2 = Classroom(room,
            teacher with { Mood = Mood.Shouting, Gaze = Gaze.Down, LeftArm = Arm.OnHip, RightArm = Arm.Point with { Hand = (150, -60) } },
            a with { Mood = Mood.Laughing },
            b with { Mood = Mood.Surprised, Gaze = Gaze.Right },
            c with { Mood = Mood.Scared, Hair = Hair.Spiky, RightArm = Arm.OnBrow }).With(CribSheet(), at: (Seats[2], DeskRow + 290), scale: 0.95f);
    }

    private void AddWindow()
    {
        windowObject = Add(Art("window"), at: (-305, 410));
        openWindowSprite = Art("open-window");
        // Reads the window's position, so the window has to be added first.
        clickwindowArea = AddArea(windowObject.Position, (360, 400)).Named("window").OnTap(ClickedWindow);
        windObject = Add(Art("wind"), at: (-20, 440), scale: 0.9f).Untouchable().Hidden().Playing(Motions.Bob(seconds: 0.5f));
    }

    /// <summary>
    /// Paints the teacher and pupils over a room and returns the result. Both pictures start from
    /// the same room, which relies on With giving back a new sprite. A pupil's index picks both
    /// seat and desk colour, so a fourth pupil would overrun both arrays.
    /// </summary>
    private Sprite Classroom(Sprite room, Figure teacher, params Figure[] pupils)
    {
        room = room.With(teacher, at: (175, -80), scale: 0.78f);
        foreach (var (i, pupil) in pupils.Index())
        {
            // The layers matter: the desk covers the pupil, then the forearms are drawn again to
            // rest on it, then the pencil, then the left hand once more to close over the pencil.
            // The pencil's 20 in y repeats the pupil's own offset.
            var place = Props.Chair.Placed((0, 30), 1.05f).With(pupil, at: (0, 20))
                .With(Art("desk").In(DeskColors[i]))
                .With(pupil.Only(Parts.LeftArm | Parts.RightArm).Sprite.Cropped(Forearms), at: (0, 20))
                .With(Props.Pencil.In(Palette.Yellow).Placed((0, 14), 0.9f, turn: -90), pupil.LeftHand + (-4, 20), turn: 35)
                .With(pupil.Only(Parts.LeftHand), at: (0, 20));
            room = room.With(place, at: (Seats[i], DeskRow));
        }
        return room;
    }

    private Sprite CribSheet() => Art("crib-sheet").With(Pen.Draw(pen =>
    {
        // Rows are 62 apart, so the five answers sit at 31, 93, 155, 217 and 279.
        foreach (var (i, answer) in new[] { "1. x = 4", "2. B", "3. 3.14", "4. A", "5. 42" }.Index())
            pen.Letters(answer, 6, 31 + 62 * i, 38, Palette.Ink);
    }));
}
