namespace Quirkmind.Game.Levels;

public sealed partial class Level37
{
    // The probe moves in enlarged units, so that the scan radius spans the whole belly.
    private const float ProbeUnit = 5;
    private const float PeopleScale = 1.1f;

    private static readonly Vec2 DoctorAt = (-365, -460), PatientAt = (355, -460);

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallTiles, Backdrops.FloorTiles.In(Palette.Teal.Lighter(0.5f)), floorY: -230)
            .With(Art("tooth-poster"), at: (0, 490), turn: -4)
            .With(Art("scanner"), at: (0, -390)));
        babyObject = Add(Props.Baby.In(Palette.Sky), at: (0, 158), scale: 1.05f).Named("baby").Hidden().Playing(Motions.Sway());

        var doctor = Cast.Doctor with { Skin = Skins.Fair, Hair = Hair.Balding, Beard = Beard.Moustache, Gaze = Gaze.Right };
        var patient = Cast.Zara with { Build = Build.Pregnant, Hair = Hair.Afro, Outfit = Outfit.Dress(Palette.Violet, Pattern.Dots), Gaze = Gaze.Left };
        arguing = AddGroup();
        arguing.Add(doctor with { Mood = Mood.Smug, Arms = Arm.Crossed }, DoctorAt, PeopleScale);
        arguing.Add(patient with { Mood = Mood.Shouting, LeftArm = Arm.OnHip with { Hand = (44, 0) }, RightArm = Arm.Flex with { Hand = (84, 60) } }, PatientAt, PeopleScale);
        arguing.AddBubble("YOU'RE NOT PREGNANT!", at: (-315, 480), size: (410, 210), speaker: (-355, 280));
        arguing.AddBubble("I'M 8 MONTHS PREGNANT!", at: (315, 480), size: (410, 210), speaker: (345, 325));
        settled = AddGroup().Hidden();
        settled.Add((doctor with { Mood = Mood.Worried, LeftArm = Arm.Hold with { Hand = (84, -50) }, RightArm = Arm.OnBrow }).Holding(Props.Toothbrush.Mirrored().Placed(turn: -4), Side.Left), DoctorAt + (20, 0), PeopleScale);
        settled.Add(patient with { Mood = Mood.InLove, Arms = Arm.OnCheek }, PatientAt, PeopleScale);
        settled.Add(Props.Heart, at: (300, 430)).Playing(Motions.Pulse());
        AddAnswers(right: Choice.A, DoctorAt.X, PatientAt.X);

        var belly = PatientAt + patient.Belly * PeopleScale - (0, 10);
        var scan = AddGroup(belly - BellyPoint * ProbeUnit).Scaled(ProbeUnit);
        draggableArea = scan.Add(Art("probe"), scale: 1 / ProbeUnit).Named("probe").WithArea((130, 210), at: (0, 36)).OnDrag(DraggableGunOnDrag);
        draggableArea.Position = (new Vec2(50, -250) - scan.Position) / ProbeUnit;
    }
}
