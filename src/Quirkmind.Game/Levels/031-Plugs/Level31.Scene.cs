/*
 * Builds the stage for the two plugs: the room, the woman at her desk, the two organs and the
 * cords that tie each organ to its plug. Compose runs the steps in an order they depend on, since
 * the wiring hangs cords between organs and rope groups that AddOrgans has already made. The
 * fields filled here are what the drag and drop handlers and AfterFrame later read and change.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level31
{
    private const int CordPoints = 28;

    private static readonly SKColor HeartColor = Palette.Coral, BrainColor = Palette.Violet.Lighter(0.2f);
    /// <summary>
    /// Socket is in stage units, unlike HeartSocket and BrainSocket, which are in the units of each
    /// plug's own parent.
    /// </summary>
    private static readonly Vec2 Socket = (0, -290), BrainThought = (-325, 440), HeartThought = (325, 440);

    protected override void Compose()
    {
        var thought = Thought();
        Add(Scenery.Room(Backdrops.WallStripes.In(Palette.Yellow.Lighter(0.5f)), Backdrops.FloorCarpet.In(Palette.Sky.Darker(0.12f)), floorY: -400)
            .With(thought, BrainThought)
            .With(thought.Mirrored(), HeartThought));

        AddWomanAtDesk();
        AddOrgans();
        AddWiring();
        // An empty group that only marks the spot handed to LevelEndAnimation.
        tickArea = AddGroup(at: (0, -520));
    }

    private void AddWomanAtDesk()
    {
        var woman = Cast.Ivy.Without(Parts.Legs | Parts.Shadow) with { Hair = Hair.Wavy, Outfit = Outfit.Jumper(Palette.Blue) };
        womanNormalSprite = woman with { Mood = Mood.Worried, Gaze = Gaze.Up, Arms = Arm.Shrug };
        womanSadSprite = woman with { Mood = Mood.Sad, HeadTilt = 6, Arms = Arm.OnCheek };
        womanHappySprite = woman with { Mood = Mood.Laughing, Arms = Arm.Flex };
        womanHeadImageObject = Add(womanNormalSprite, at: (0, -450), scale: 1.3f);

        Add(Art("desk").Placed((0, -470))
            .With(Art("books"), at: (-400, -78), scale: 0.9f)
            .With(Props.PottedPlant.In(Palette.Pink), at: (420, -78), scale: 0.48f)
            .With(Art("socket"), Socket));
    }

    private void AddOrgans()
    {
        (brainGraySprite, brainPurpleSprite) = (Art("brain").In(Palette.Silver).With(Art("asleep")), Art("brain").With(Art("awake")));
        (heartGraySprite, heartRedSprite) = (Art("heart").In(Palette.Silver).With(Art("asleep")), Art("heart").With(Art("awake")));
        (ropeBridgeBrain, ropeBridgeHeart) = (AddGroup().Named("brain cord"), AddGroup().Named("heart cord"));
        brainImageObject = Add(brainGraySprite, BrainThought).Playing(Motions.Sway(7, 1));
        heartImageObject = Add(heartGraySprite, HeartThought).Playing(Motions.Pulse(1.14f, 0.6f));
        // Both organs start still and grey; AfterFrame switches each animator on while its organ
        // is clamped.
        brainImageObject.Get<Animator>().Enabled = heartImageObject.Get<Animator>().Enabled = false;
    }

    /// <summary>
    /// The two plug sprites have to be set first, because AddPlug calls Plug, which reads them.
    /// </summary>
    private void AddWiring()
    {
        (prizePluggedSpite, prizeUnpluggedSprite) = (Art("plug-in"), Art("plug-out"));
        draggableBrainArea = AddPlug(BrainSocket, Side.Left, BrainColor).Named("brain plug").OnDrag(DraggableBrainOnDrag).OnDrop(DraggableBrainPointerUp);
        draggableHeartArea = AddPlug(HeartSocket, Side.Right, HeartColor).Named("heart plug").OnDrag(DraggableHeartOnDrag).OnDrop(DraggableHeartPointerUp);
        // Hang comes after both AddPlug calls, as it needs the plug's picture to be there as first
        // child.
        Hang(ropeBridgeBrain, brainImageObject, draggableBrainArea, BrainColor);
        Hang(ropeBridgeHeart, heartImageObject, draggableHeartArea, HeartColor);

        // The last box has the last word, so a plug that touches both the socket and the other plug finds the socket.
        colliderPrize = AddGroup(Socket).Named("socket").WithBox((150, 150));
    }

    private static Sprite Thought() => Pen.Draw(pen =>
    {
        pen.Shape("M-130-104Q-100-186-16-156Q60-196 112-122Q196-110 176-24Q220 50 150 96Q130 172 44 146"
            + "Q-20 190-76 138Q-170 146-164 64Q-220 4-174-44Q-186-96-130-104Z", Palette.White);
        pen.Circle(140, 172, 20, Palette.White, line: 6);
    });

    /// <summary>The plug's parent lies so that <paramref name="socket"/>, in its units, is the one socket.</summary>
    private Node AddPlug(Vec2 socket, Side side, SKColor color)
    {
        // For the brain this gives (0, -290) - (-85, -335) = (85, 45), so a plug set to
        // BrainSocket inside this parent lands on the socket at (0, -290). The heart's parent is
        // at (85, -230) by the same sum.
        var parent = AddGroup(Socket - socket);
        // Subtracting the parent's position lets the starting point be written in stage units,
        // level at -500 for both plugs. The area for the finger, 170 by 190, is larger than the
        // box that touches other things.
        var plug = parent.AddGroup(new Vec2((int)side * 300, -500) - parent.Position).WithArea((170, 190)).Collidable((130, 150));

        // A little off centre, so that both still show when one rides on the other.
        plug.Add(Plug(clamped: false, color), at: ((int)side * 26, 0));
        return plug;
    }

    /// <summary>
    /// The cord's ends are small groups inside the organ and the plug's picture, so they follow
    /// both as they move, even when the plug rides on the other one.
    /// </summary>
    private static void Hang(Node cord, Node organ, Node plug, SKColor color)
    {
        cord.Attach(new Line(color, Palette.Ink));
        cord.Attach(new RopeBridge(organ.AddGroup(at: (0, -100)), plug.Children[0].AddGroup(at: (0, 56)), CordPoints));
    }
}
