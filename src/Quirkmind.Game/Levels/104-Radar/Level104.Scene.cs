/*
 * Draws a desert highway with three cars, a radar over each lane and an officer at the roadside.
 * AddLane makes a visible car, an unseen handle that takes the drag, and a speed readout hidden
 * over the radar, and the three nodes go into the fields that Release works on. Cars are driven by
 * scaling groups about VanishingPoint, not by moving them. The officer's second pose and the
 * pulled-over banger are built here too, and wait for the win.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level104
{
    private const float StartLine = -460, RadarRow = 470, FarAway = 0.55f;

    // Cars hang from this point, so that shrinking one drives it up its lane.
    private static readonly Vec2 VanishingPoint = (0, 215);

    private static readonly Figure Grandpa = Cast.Grandpa with { Eyewear = Eyewear.Glasses, Hair = Hair.Short, Hat = Hat.Fedora, HatColor = Palette.Wood };

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, null, Backdrops.GroundSand, horizonY: 180)
            .With(Art("highway"))
            .With(Pen.Draw(pen => pen.Letters("90", 0, 0, 56, Palette.Ink)), at: (310, 190)));
        AddOfficer();
        AddLanes();
        AddPulledOver();
        tickArea = AddGroup(at: (340, -385));
        AddAnswers(right: Choice.C, -340, 0, 340);
    }

    private void AddOfficer()
    {
        var police = Cast.Officer with { Skin = Skins.Deep, Beard = Beard.Moustache, Eyewear = Eyewear.Sunglasses, Pose = Pose.Astride, LeftArm = Arm.OnHip };
        Add((police with { Mood = Mood.Suspicious, RightArm = Arm.Offer }).Holding(Art("speed-gun")), at: (-400, -85), scale: 0.52f).ShownUntilWon();
        Add(police with { Mood = Mood.Shouting, RightArm = Arm.Point with { Hand = (170, -50) } }, at: (-400, -85), scale: 0.52f).HiddenUntilWon();
    }

    private void AddLanes()
    {
        var racer = Cast.Kenji with { Eyewear = Eyewear.Sunglasses, Mood = Mood.Smug };
        var trucker = Cast.Gus with { Hat = Hat.Cap, HatColor = Palette.Yellow, Mood = Mood.Straining };
        (car1, evidance, hız1) = AddLane("racer", x: -340, Palette.Coral, racer, headY: 250, speed: 85);
        (car2, evidance2, hız2) = AddLane("jeep", x: 0, Palette.Teal, trucker, headY: 300, speed: 60);
        (car3, evidance3, hız3) = AddLane("banger", x: 340, Palette.Blue, Grandpa with { Mood = Mood.Laughing }, headY: 260, speed: 210);
        // These come on top of the OnDrag handler that AddLane has already put on the handle to
        // make the car creep.
        evidance.OnBeginDrag(OnBeginDragCar1).OnDrag(OnEndDragCar1).OnDrop(OnUpCar1);
        evidance2.OnBeginDrag(OnBeginDragCar2).OnDrag(OnEndDragCar2).OnDrop(OnUpCar2);
        evidance3.OnBeginDrag(OnBeginDragCar3).OnDrag(OnEndDragCar3).OnDrop(OnUpCar3);
    }

    private void AddPulledOver()
    {
        var ticket = Art("ticket").With(Pen.Draw(pen => pen.Letters("$$$", 0, -84, 46, Palette.Ink))).Placed(scale: 1.7f, turn: 8);
        var fined = Grandpa with { Mood = Mood.Scared, Gaze = Gaze.Left, LeftArm = Arm.Shrug with { Hand = (150, 0) }, RightArm = Arm.OnBrow };
        var stopped = fined.Without(Parts.Legs | Parts.Shadow).Holding(ticket, Side.Left).Placed((0, 20), 0.6f).With(Art("banger"));
        // Starts at the scale where the Go clip leaves the banger, so that growing to 1 in
        // LevelEndState brings it back down its lane to StartLine.
        pulledOver = AddGroup(VanishingPoint).Scaled(FarAway).Hidden();
        pulledOver.Add(stopped, at: new Vec2(340, StartLine) - VanishingPoint);
    }

    private (Node Car, Node Handle, Node Readout) AddLane(string model, float x, SKColor color, Figure driver, float headY, int speed)
    {
        Add(Art("radar").In(color), at: (x, RadarRow)).Named($"{model} radar").OnTap(() => WrongAnswer());
        var readout = Add(Snapshot(driver, speed), at: (x, RadarRow)).Named($"{model} speed").Hidden();

        // The driver is drawn before the car, so the bodywork covers him where they overlap.
        var seated = (driver with { FromBehind = true }).Only(Parts.Head | Parts.Torso);
        // Two nested groups keep the scales apart: dragging sets the road's, and the Go clip sets
        // the car's.
        var road = AddGroup(VanishingPoint).Untouchable();
        var car = road.AddGroup();
        // Taking off the figure's own head height, scaled by 0.55, puts the head at headY for any
        // driver. The position is relative to the vanishing point: for x 340 it is (340, -675),
        // which is (340, -460) on the stage.
        car.Add(seated.Sprite.Placed((0, headY - seated.Head.Y * 0.55f), 0.55f).With(Art(model)), at: new Vec2(x, StartLine) - VanishingPoint);
        // Faster cars get a shorter clip: about 0.48 s at 210, 1.18 s at 85 and 1.67 s at 60.
        var seconds = 100f / speed;
        car.Attach(new Animator().While("Go", new Clip(seconds).Scale(car, (0, Vec2.One), (seconds, Vec2.One * FarAway))));

        var handle = AddArea(at: (x, StartLine + 180), size: (320, 380)).Named(model);
        // The parked height is the zero of the creep below: 70 up scales the road to 0.9, 140 or
        // more holds it at 0.8, and pulling down leaves it at 1.
        var parkedY = handle.Y;

        // The car creeps after the finger, so that the unseen handle feels like the car itself.
        handle.OnDrag(() => road.Scaled(1 - Math.Clamp((handle.Y - parkedY) / 700, 0, 0.2f)));
        return (car, handle, readout);
    }

    /// <summary>
    /// The dark strip for the digits spans y 36 to 116 and is drawn after the face, so it hides the
    /// edge at 40 where the face is clipped.
    /// </summary>
    private static Sprite Snapshot(Figure driver, int speed) => Pen.Draw(pen =>
    {
        pen.Box(0, 0, 272, 232, 16, Palette.Cream, line: 6);
        pen.Inside("M-133-113H133V40H-133Z", () => pen.Stamp(driver.HeadAt((0, 32), scale: 0.6f)));
        pen.Stroke("M-116-70h34M-108-40h30M-116-10h34M116-70h-34M108-40h-30M116-10h-34", Palette.Silver, 6);
        pen.Box(0, 76, 272, 80, 16, Palette.Ink);
        pen.Letters($"{speed}", 0, 76, 76, Palette.Yellow);
    });
}
