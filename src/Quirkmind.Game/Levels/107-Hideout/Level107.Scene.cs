/*
 * Builds the stage for a two-step rescue and wires its two drags. Compose draws from back to
 * front: room, closed cage, fighters, then the freed woman and the key. The scuffle, key, open
 * cage and freed woman are made now but hidden, so the handlers just swap nodes held in shared
 * fields. Dropping the man calls PoliceFight, and dropping the key calls KeyToLock.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level107
{
    private const float FloorY = -520;

    private static readonly Vec2 Cage = (320, -400), Padlock = (-100, 215);
    private static readonly Figure Captive = Cast.Ivy with { Outfit = Outfit.Dress(Palette.Yellow, Pattern.Dots) };
    private static readonly Figure Rescuer = Cast.Omar with { Beard = Beard.None, Hair = Hair.Quiff, Outfit = Outfit.Tee(Palette.Green, Palette.Blue) };

    private static readonly Figure Guard = Cast.Officer with
    {
        Build = Build.Heavy,
        Beard = Beard.Moustache,
        HatColor = Palette.Slate,
        Outfit = Outfit.Police with { Color = Palette.Slate.Lighter(0.2f) },
    };

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallBricks.In(Palette.Violet.Lighter(0.55f)), Backdrops.FloorPlanks.In(Palette.Wood), floorY: -230)
            .With(Props.BarredWindow, at: (-340, 440))
            .With(Props.Crate, at: (-420, -250))
            .With(Props.CeilingLamp.In(Palette.Green), at: (-20, 420))
            .With(Props.Bat, at: (170, 560), scale: 0.4f, turn: 12)
            .With(Art("cage-back"), Cage, scale: 1.05f));
        AddCage();
        AddFighters();
        woman = Add(Captive with { Mood = Mood.Laughing, Pose = Pose.Walking, Arms = Arm.Wave }, at: (300, -580), scale: 0.9f).Named("woman").Hidden();

        key = Add(Props.Key.Placed((-25, 0)), at: (20, -560)).Named("key").WithArea((240, 130)).Playing(Motions.Pulse(1.15f)).Hidden();
        key.OnBeginDrag(() => key.Get<Animator>().Enabled = false).OnDrop(KeyToLock);
        tick = AddGroup(at: (-150, 210));
    }

    private void AddCage()
    {
        var pleading = Captive with { Mood = Mood.Crying, LeftArm = Arm.To((-100, 385)), RightArm = Arm.To((100, 385)) };
        // Cage back, captive, door and then her hands again, in that order, make her grip the bars
        // from inside. The hands must keep the offset and scale of the whole figure, (0, 40) and
        // 0.82, or they come away from the arms.
        bg = Add(pleading.Sprite.Placed((0, 40), 0.82f)
            .With(Art("cage-door"))
            .With(pleading.Only(Parts.LeftHand | Parts.RightHand), at: (0, 40), scale: 0.82f), Cage, scale: 1.05f);
        // The padlock sits in the cage's coordinates, scaled by 1.05, so on the stage it is at x =
        // 320 - 105 = 215 and y = -400 + 225.75 = -174.25. KeyToLock therefore compares world
        // distances.
        lockPos = bg.Add(Props.Padlock, Padlock).Named("lock").Untouchable();

        bg_girl_out = AddGroup(Cage).Scaled(1.05f).Hidden();
        bg_girl_out.Add(Art("cage-door"), at: (-225, 0)).Scale = (0.4f, 1);
        bg_girl_out.Add(Props.Padlock, at: (-190, -130), scale: 0.8f).Turned(70);
    }

    private void AddFighters()
    {
        // The guard's origin is on his near side and the man cannot pass it, so that walking into him is enough.
        var barring = Guard with { Mood = Mood.Suspicious, Gaze = Gaze.Left, Pose = Pose.Astride, Arms = Arm.Crossed };
        var charging = Rescuer with { Mood = Mood.Angry, Gaze = Gaze.Right, Pose = Pose.Walking, LeftArm = Arm.Clenched, RightArm = Arm.Hold };
        police2 = Add(barring.Sprite.Placed((80, 0), 0.95f), at: (-100, FloorY)).Named("guard");
        // The man slides between x = -390 and the guard's -100. PoliceFight wants less than 90
        // between them, so a drop at -195 does nothing and one at -185 starts the fight.
        police1 = Add(charging, at: (-375, FloorY), scale: 0.95f).Named("man")
            .OnDrag(man => man.KeepOnRow(y: FloorY, left: -390, right: police2.X)).OnDrop(PoliceFight);

        var hero = Rescuer with { Mood = Mood.Shouting, Gaze = Gaze.Right, Pose = Pose.Astride, LeftArm = new((200, 60), Grip.Fist) };
        var loser = Guard with { Mood = Mood.Dizzy, Pose = Pose.Astride, RightArm = new((140, 50), Grip.Fist) };
        // The bodies go under the dust and the heads are drawn again over it, each with the turn
        // of its own body so that the two copies coincide.
        var scuffle = Tumbling(hero.Without(Parts.Shadow), turn: 38)
            .With(Tumbling(loser.Without(Parts.Shadow), turn: -38))
            .With(Props.DustCloud, scale: 0.95f)
            .With(Tumbling(hero.Only(Parts.Head), turn: 38))
            .With(Tumbling(loser.Only(Parts.Head), turn: -38));
        fight = Add(scuffle, at: (-205, -210), scale: 0.95f).Named("fight").Playing(Motions.Sway(4, 0.35f)).Hidden();
    }

    /// <summary>Turned about its middle, so that head and limbs stick out of the dust.</summary>
    private static Sprite Tumbling(Sprite fighter, float turn) => fighter.Placed((0, -290), 0.9f).Placed(turn: turn);
}
