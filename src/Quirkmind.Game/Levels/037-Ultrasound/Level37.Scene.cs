/*
 * Builds the examination room, with the hidden baby for the screen, the quarrelling pair, the
 * answers and the probe. The people come in two groups at the same places, one shown until the win
 * and one from then on. The probe lives in an enlarged group, placed so that BellyPoint falls on
 * the patient's belly. Each drag both tests the distance to that point and redraws the cable.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level37
{
    // The probe moves in enlarged units, so that the scan radius spans the whole belly.
    private const float ProbeUnit = 5;
    private const float PeopleScale = 1.1f;

    private static readonly Vec2 DoctorAt = (-365, -460), PatientAt = (355, -460), Socket = (-70, -200), ProbeRest = (110, -290);

    private static readonly Figure Patient =
        Cast.Zara with { Build = Build.Pregnant, Hair = Hair.Afro, Outfit = Outfit.Dress(Palette.Violet, Pattern.Dots), Gaze = Gaze.Left };

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallTiles, Backdrops.FloorTiles.In(Palette.Teal.Lighter(0.5f)), floorY: -230)
            .With(Art("tooth-poster"), at: (0, 490), turn: -4)
            .With(Art("scanner"), at: (0, -390)));
        babyObject = Add(Props.Baby.In(Palette.Sky), at: (0, 158), scale: 1.05f).Named("baby").Hidden().Playing(Motions.Sway());
        AddQuarrel();
        AddAnswers(right: Choice.A, DoctorAt.X, PatientAt.X);
        AddProbe();
    }

    private void AddQuarrel()
    {
        var doctor = Cast.Doctor with { Skin = Skins.Fair, Hair = Hair.Balding, Beard = Beard.Moustache, Gaze = Gaze.Right };
        var indignant = Patient with { Mood = Mood.Shouting, LeftArm = Arm.OnHip with { Hand = (44, 0) }, RightArm = Arm.Flex with { Hand = (84, 60) } };
        var arguing = AddGroup().ShownUntilWon();
        arguing.Add(doctor with { Mood = Mood.Smug, Arms = Arm.Crossed }, DoctorAt, PeopleScale);
        arguing.Add(indignant, PatientAt, PeopleScale);
        arguing.AddBubble("YOU'RE NOT PREGNANT!", at: (-315, 480), size: (410, 210), speaker: (-355, 280));
        arguing.AddBubble("I'M 8 MONTHS PREGNANT!", at: (315, 480), size: (410, 210), speaker: (345, 325));

        var dentist = doctor with { Mood = Mood.Worried, LeftArm = Arm.Hold with { Hand = (66, -70) }, RightArm = Arm.OnCheek };
        var settled = AddGroup().HiddenUntilWon();
        settled.Add(dentist.Holding(Props.Toothbrush.Mirrored().Placed(scale: 0.7f), Side.Left), DoctorAt + (20, 0), PeopleScale);
        settled.Add(Patient with { Mood = Mood.InLove, Arms = Arm.OnCheek }, PatientAt, PeopleScale);
        settled.Add(Props.Heart, at: (300, 430)).Playing(Motions.Pulse());
    }

    private void AddProbe()
    {
        var belly = PatientAt + Patient.Belly * PeopleScale - (0, 10);
        // Puts the group's origin at belly - (170, -1075), so that its inner point (34, -215)
        // lands on the belly. At five scene units to one, the ScanRadius of 20 reaches 100 units
        // across the scene.
        var scan = AddGroup(belly - BellyPoint * ProbeUnit).Scaled(ProbeUnit);
        var cable = Add(Cable(ProbeRest)).Untouchable();
        // The resting place is turned into group units, and the scale of 1/5 cancels the group's
        // 5, so the probe keeps its normal size. The cable handler does the reverse sum to get
        // back to scene units.
        draggableArea = scan.Add(Art("probe"), (ProbeRest - scan.Position) / ProbeUnit, scale: 1 / ProbeUnit).Named("probe").WithArea((200, 140), at: (-20, 0))
            .OnDrag(DraggableGunOnDrag)
            .OnDrag(probe => cable.Sprite = Cable(scan.Position + probe.Position * ProbeUnit));
    }

    private static Sprite Cable(Vec2 probe) => Pen.Draw(pen =>
    {
        var end = probe - (112, 0);
        // Path y grows downwards while scene y grows upwards, hence the minus signs: the socket at
        // (-70, -200) is written as -70 200. The first control point lies 190 below the socket,
        // which makes the cable sag.
        pen.Tube($"M{Socket.X} {-Socket.Y}C{Socket.X - 130} {190 - Socket.Y} {end.X - 90} {20 - end.Y} {end.X} {-end.Y}", Palette.Slate, 8, line: 4);
    });
}
