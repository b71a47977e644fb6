/*
 * Builds the living room, with a woman who blocks the television and a dieter on either side of
 * her. Her touch area lies over that of the screen, so she has to be dragged aside before a tap
 * can reach it. That tap goes through ClickEvidence with the collapsed order, which repeats larger
 * what the television shows. The dieters are drawn twice, for before and after the win, while the
 * woman stays one node whose sprite LevelEndState swaps.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level95
{
    private const float DieterSize = 0.86f, WomanSize = 0.88f;

    private static readonly Vec2 DoorAt = (-375, -60), TvAt = (20, 175), LeftAt = (-400, -460), WomanAt = (-60, -270), RightAt = (395, -460);
    /// <summary>
    /// The dieter on the right, the winner's face and the traveller after the win are built from
    /// this one figure. The clue rests on their likeness, so change her looks here and not in one
    /// of the copies.
    /// </summary>
    private static readonly Figure Sneak = Cast.Maya with { Build = Build.Thin, Hair = Hair.Bob, Outfit = Outfit.Tank(Palette.Pink), Mood = Mood.Laughing };

    /// <summary>
    /// Shifted by minus the head's position, so that a place given for the face is the place of its
    /// centre.
    /// </summary>
    private static Sprite WinnersFace => Sneak.Only(Parts.Head).Sprite.Placed(-Sneak.Head);

    private Sprite Celery => Art("celery").Placed(scale: 0.75f);

    protected override void Compose()
    {
        Add(LivingRoom().With(Courier(), DoorAt + (0, 4), scale: 0.75f).With(Tv(), TvAt));
        // Added before the woman, so that her area lies on top of this one.
        var screen = AddArea((WomanAt.X, TvAt.Y), (270, 300)).Named("screen");
        AddWoman();
        AddDieters();

        // The two offsets cancel out, so the page is drawn at (200, 485) while its node sits on
        // the screen at (-60, 175). It therefore scales out of the television.
        var order = Add(Order().Placed(new Vec2(200, 485) - screen.Position), screen.Position).Named("order").Untouchable().Collapsed();
        screen.OnTap(() => ClickEvidence(order));
        AddAnswers(right: Choice.C, LeftAt.X, 0, RightAt.X);
    }

    /// <summary>
    /// The floor starts at DoorAt.Y, which stands the door against the wall. The pen's y runs
    /// downwards, so a box centred at -364 and 728 high rises from the doorstep, and the door frame
    /// is drawn over it.
    /// </summary>
    private static Sprite LivingRoom() => Scenery.Room(Backdrops.WallBricks, Backdrops.FloorCarpet.In(Palette.Teal.Lighter(0.5f)), floorY: DoorAt.Y)
        .With(Pen.Draw(pen => pen.Box(0, -364, 330, 728, 0, Palette.Sky)).With(Props.DoorOpen), DoorAt, scale: 0.76f)
        .With(Props.WallShelf, at: (340, 480), scale: 0.85f)
        .With(Props.WallClock, at: (10, 500), scale: 0.8f)
        .With(Props.Rug.In(Palette.Pink), at: (20, -290), scale: 0.8f)
        .With(Props.Kettlebell, at: (-190, -440), scale: 0.6f);

    private Sprite Courier()
    {
        var uniform = Outfit.Tee(Palette.Coral, Palette.Green.Darker());
        var underTheBoxes = new Arm((36, -128), Grip.Relaxed) { Elbow = (84, -84) };
        var courier = Cast.Kenji with { Hair = Hair.Short, Hat = Hat.Cap, Outfit = uniform, Mood = Mood.Happy, Gaze = Gaze.Right, Arms = underTheBoxes };
        // The hands are drawn a second time over the boxes, so that he seems to grip them.
        return courier.Sprite.With(Art("pizza-boxes"), at: (0, courier.RightHand.Y - 4)).With(courier.Only(Parts.LeftHand | Parts.RightHand));
    }

    /// <summary>Paris shows beside the woman; she hides the winner and the pizzas.</summary>
    private Sprite Tv() => Art("monitor")
        .With(Art("tower"), at: (124, -112), scale: 0.82f)
        .With(WinnersFace, at: (-80, 36), scale: 0.55f)
        .With(Props.Pizza, at: (-116, -86), scale: 0.42f)
        .With(Pen.Draw(pen => pen.Letters("×32", -52, 88, 36, Palette.Ink)));

    private Sprite Order() => Art("web-page")
        .With(WinnersFace, at: (-170, -8), scale: 0.8f)
        .With(Props.Pizza, at: (22, 66), scale: 0.7f)
        .With(Pen.Draw(pen => pen.Letters("×32", 22, 26, 56, Palette.Ink)))
        .With(Art("tower"), at: (196, -104), scale: 0.73f);

    private void AddWoman()
    {
        var blocker = Cast.Zara with { Build = Build.Heavy, Outfit = Outfit.Hoodie(Palette.Orange, Palette.Violet) };
        // The node rides at WomanY, about -167.6, so the figure is lowered by about 102.4 to put
        // her feet at -270. Both of her sprites pass through here, so the swap at the end does not
        // make her jump.
        Sprite OnHerLine(Figure figure) => figure.Sprite.Placed((0, WomanAt.Y - WomanY), WomanSize);
        _shockedWoman = OnHerLine(blocker with { Mood = Mood.Surprised, Gaze = Gaze.Right, Arms = Arm.OnCheek });

        // Her line is shifted left, so that its far end is still clear of her neighbour.
        var line = AddGroup(at: (-45, 0));
        // Subtracting the line's shift gives a local x of -15, which is -60 on the stage. Her area
        // is centred on the screen's and is 10 larger each way, so it hides the whole screen at
        // the start.
        woman = line.Add(OnHerLine(blocker with { Mood = Mood.Suspicious, Gaze = Gaze.Left, Arms = Arm.Crossed }), at: (WomanAt.X - line.X, WomanY))
            .Named("woman").WithArea((280, 310), at: (0, TvAt.Y - WomanY)).OnDrag(DraggableClampY);
    }

    private void AddDieters()
    {
        var dieter = Cast.Nina with { Outfit = Outfit.Tank(Palette.Yellow, Palette.Blue), Gaze = Gaze.Right, LeftArm = Arm.OnHip, RightArm = Arm.Hold };
        var innocent = Sneak with { Mood = Mood.Surprised, Gaze = Gaze.Left, LeftArm = Arm.Down, RightArm = Arm.Hold with { Hand = (72, -84) } };
        var denying = Add(Dieters(dieter with { Mood = Mood.Angry, Gaze = Gaze.Up }, innocent.Holding(Celery))).ShownUntilWon();
        // Wide enough that no language need leave a word on its own before the verb, and clear of the screen's edge.
        denying.AddBubble("We didn't order any pizza!", at: (360, 245), size: (310, 170), speaker: (395, 120));

        var traveller = Sneak with { LeftArm = Arm.Clenched with { Hand = (60, -160) }, RightArm = Arm.OnHip };
        Add(Dieters(dieter with { Mood = Mood.Shouting }, traveller.Holding(Props.Suitcase, Side.Left).With(Art("beret"), traveller.Head))).HiddenUntilWon();
    }

    /// <summary>
    /// Both pictures use these places and sizes, so the dieters stay put when one replaces the
    /// other. The right one comes as a sprite, since it may already carry a suitcase and a beret.
    /// </summary>
    private Sprite Dieters(Figure left, Sprite right) => left.Holding(Celery).Placed(LeftAt, DieterSize).With(right, RightAt, DieterSize);
}
