/*
 * Builds the clinic twice over: the waiting group for play and the hidden ownedUp group, which
 * replaces it at the end. Each woman in the first group carries a collapsed close-up of what is
 * under her dress and a tap area that opens it as a clue. The level asks for three clues, one from
 * each belly. Both groups start from the same figures, so the women stay recognisable.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level41
{
    private const float WomanScale = 0.94f;

    private static readonly Vec2 Left = (-340, -465), Middle = (0, -465), Right = (340, -465);

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallPlain.In(Palette.Pink.Lighter(0.55f)), Backdrops.FloorCarpet.In(Palette.Sky.Darker(0.08f)), floorY: 90)
            .With(Props.WindowDay, at: (-350, 440), scale: 0.9f)
            .With(Props.Bench.In(Palette.Orange), at: (-290, 70), scale: 0.6f)
            .With(Art("clinic-sign"), at: (-90, 520), scale: 0.9f)
            .With(Props.WallClock.In(Palette.Teal), at: (430, 510), scale: 0.85f));
        AddPeople();
        AddAnswers(right: Choice.A, Left.X, Middle.X, Right.X);
    }

    private void AddPeople()
    {
        var doctor = Cast.Doctor with { Skin = Skins.Deep, Hair = Hair.Curly, Beard = Beard.Moustache };
        var mother = Expecting(Cast.Lily, Palette.Teal, Pattern.Dots) with { Hair = Hair.Bob };
        var melonCarrier = Expecting(Cast.Maya, Palette.Yellow, Pattern.Checks);
        var pillowCarrier = Expecting(Cast.Ivy, Palette.Coral, Pattern.Dots) with { Hair = Hair.Ponytail, HairColor = HairColors.Black };
        var cradling = Arm.OnBelly with { Hand = (84, -30) };

        // Has to come before the patients, since AddPatient adds them to waiting; it also puts the
        // doctor and counter behind them.
        waiting = AddReception(doctor with { Mood = Mood.Suspicious, Gaze = Gaze.Down, LeftArm = Arm.Shrug, RightArm = Arm.OnHip });
        AddPatient(mother with { Mood = Mood.Calm, Gaze = Gaze.Right, LeftArm = Arm.OnCheek, RightArm = cradling }, Left, "A", Props.Baby);
        AddPatient(melonCarrier with { Mood = Mood.Exhausted, LeftArm = cradling, RightArm = Arm.OnHip }, Middle, "B", Props.Watermelon);
        AddPatient(pillowCarrier with { Mood = Mood.Happy, Arms = cradling }, Right, "C", Art("pillow"));

        ownedUp = AddReception(doctor with { Mood = Mood.Dizzy, HeadTilt = 8, Arms = Arm.OnBrow }).Hidden();
        // Here the close-up is part of her sprite and not a node of its own, as there is nothing
        // left to tap.
        ownedUp.Add((mother with { Mood = Mood.InLove, Arms = Arm.OnCheek }).Sprite.With(Inside(Props.Baby), mother.Belly), Left, WomanScale);
        ownedUp.Add(Prankster(melonCarrier, Props.Watermelon), Middle, WomanScale);
        ownedUp.Add(Prankster(pillowCarrier, Art("pillow")), Right, WomanScale);
    }

    private static Figure Expecting(Figure woman, SKColor dress, Pattern pattern) =>
        woman with { Build = Build.Pregnant, Outfit = Outfit.Dress(dress, pattern) };

    private static Sprite Inside(Sprite content) => Marks.CloseUp(content, radius: 104, zoom: 0.76f, background: Palette.Slate).Placed((0, -30));

    private static Sprite Prankster(Figure woman, Sprite stuffing) =>
        (woman with { Build = Build.Adult, Mood = Mood.Laughing, LeftArm = Arm.OnHip, RightArm = Arm.Hold with { Hand = (50, -110) } })
            .Holding(stuffing.Placed((-10, 56), scale: 0.75f));

    private Node AddReception(Figure doctor)
    {
        var group = AddGroup();
        group.Add(doctor.Sprite.With(Art("stethoscope"), doctor.Neck), at: (175, 60), scale: 0.8f);
        // Added after the doctor, so that he stands behind it.
        group.Add(Props.Counter.In(Palette.Violet.Lighter(0.3f)), at: (270, 30), scale: 0.7f);
        return group;
    }

    private void AddPatient(Figure woman, Vec2 at, string letter, Sprite content)
    {
        var patient = waiting.Add(woman, at, WomanScale);
        // A child of the woman, so her Belly point is used as it is and her scale of 0.94 applies
        // to the close-up too.
        var clue = patient.Add(Inside(content), woman.Belly).Untouchable().Collapsed();
        // Only the first tap counts, so one belly tapped three times can't stand in for three
        // clues.
        patient.AddArea(woman.Belly - (0, 20), size: (220, 220)).Named($"belly {letter}").OnFirstTap(() => GetLevelEvidence(clue));
    }
}
