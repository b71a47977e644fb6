/*
 * Sets two classrooms side by side, each with a teacher, a pupil, a desk and a notebook to tap.
 * Classroom draws one half, AddClasses adds the people in two moods for before and after the win,
 * and AddDesk pairs a notebook with a collapsed page of marks made by Marked. Tapping a notebook
 * passes its page to GetLevelEvidence. The people are added before the desks, so the desks stand
 * in front of the pupils.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level53
{
    protected override void Compose()
    {
        // Each half is cropped to 540 units and they meet at x 0, where the cream strip covers the
        // seam.
        Add(Classroom(Palette.Yellow.Lighter(0.55f), "1 2 3 4", Side.Left)
            .With(Classroom(Palette.Sky.Lighter(0.2f), "+ - × =", Side.Right))
            .With(Pen.Draw(pen => pen.Box(0, 0, 26, Stage.Height + 20, 0, Palette.Cream))));
        AddClasses();
        AddDesk("left", Side.Left, Palette.Coral, Marked(["2+2=7", "5-1=9", "3×3=2"], "0", Icons.Cross, Palette.Crimson));
        AddDesk("right", Side.Right, Palette.Violet, Marked(["2+2=4", "5-1=4", "3×3=9"], "100", Icons.Tick, Palette.Green.Darker()));
        AddAnswers(right: Choice.A, -370, 370);
    }

    private void AddClasses()
    {
        var charmer = Cast.Omar with { Outfit = Outfit.Shirt(Palette.Green) with { Pattern = Pattern.Checks }, Eyewear = Eyewear.Glasses };
        // Her right arm is fixed here because it holds the pointer; the moods below change only
        // the left one.
        var dragon = Cast.Granny with
        {
            Build = Build.Thin,
            Outfit = Outfit.Jumper(Palette.Crimson) with { Bottom = Bottom.Skirt },
            RightArm = Arm.Clenched,
        };
        var boy = Cast.Timmy with { Hair = Hair.Quiff, HairColor = HairColors.Blond, Outfit = Outfit.Hoodie(Palette.Orange, Palette.Blue) };
        var girl = Cast.Pia with { Skin = Skins.Deep, Hair = Hair.Bun, HairColor = HairColors.Black, Outfit = Outfit.Jumper(Palette.Pink) };
        AddPeople(
            charmer with { Mood = Mood.Happy, Gaze = Gaze.Right, Arms = Arm.Crossed },
            boy with { Mood = Mood.Happy, Gaze = Gaze.Left },
            girl with { Gaze = Gaze.Right },
            dragon with { Mood = Mood.Suspicious, Gaze = Gaze.Left, LeftArm = Arm.OnHip }).ShownUntilWon();
        AddPeople(
            charmer with { Mood = Mood.Worried, LeftArm = Arm.OnCheek },
            boy with { Mood = Mood.Dizzy, HeadTilt = 8 },
            girl with { Mood = Mood.Laughing, Arms = Arm.OnCheek },
            dragon with { Mood = Mood.Laughing, LeftArm = Arm.Flex }).HiddenUntilWon();
    }

    private static Sprite Classroom(SKColor wall, string chalk, Side side) =>
        Scenery.Room(Backdrops.WallPanelled.In(wall), Backdrops.FloorPlanks, floorY: -230)
            .With(Props.Blackboard.With(Pen.Draw(pen => pen.Letters(chalk, 0, -10, 120, Palette.Cream))), at: ((int)side * 275, 430), scale: 0.66f)
            .With(Props.Bunting, at: (0, 670))
            .Cropped(Rect.Around(((int)side * 270, 0), (540, Stage.Height)));

    private static Sprite Marked(string[] sums, string grade, Sprite mark, SKColor ink) => Pen.Draw(pen =>
    {
        // The pen's y runs down and Placed's runs up, so the two formulas mirror each other: the
        // sums go to -78, 2 and 82, their marks to 78, -2 and -82, which are the same heights.
        foreach (var (line, sum) in sums.Index())
        {
            pen.Letters(sum, -112, line * 80 - 78, 48, Palette.Slate);
            pen.Stamp(mark.Placed((-4, 78 - line * 80), scale: 0.22f));
        }
        // A white disc of radius 71 over a coloured one of 80 leaves a ring 9 wide.
        pen.Circle(110, 4, 80, ink, line: 0);
        pen.Circle(110, 4, 71, Palette.White, line: 0);
        pen.Letters(grade, 110, -10, 68, ink);
        pen.Letters("%", 110, 44, 40, ink);
    });

    private Node AddPeople(Figure leftTeacher, Figure leftPupil, Figure rightPupil, Figure rightTeacher) => Add(
        leftTeacher.Sprite.Placed((-385, -440))
            .With(rightTeacher.Holding(Art("pointer").Placed(turn: 194)), at: (385, -440))
            .With(leftPupil, at: (-150, -400))
            .With(rightPupil, at: (150, -400)));

    private void AddDesk(string name, Side side, SKColor cover, Sprite work)
    {
        var x = (int)side * 150;
        var page = Art("page").In(cover);
        Add(Props.SchoolDesk, at: (x, -460), scale: 0.78f);
        // Only the bare page is mirrored; the work is added afterwards, so its figures still read
        // the right way round.
        var grade = Add((side == Side.Left ? page : page.Mirrored()).With(work), at: ((int)side * 275, 430))
            .Named($"{name} grade").Untouchable().Collapsed();
        // A notebook reacts to its first tap alone, so the two clues needed take both notebooks.
        Add(Art("notebook").In(cover), at: (x, -208)).Named($"{name} notebook").OnFirstTap(() => GetLevelEvidence(grade));
    }
}
