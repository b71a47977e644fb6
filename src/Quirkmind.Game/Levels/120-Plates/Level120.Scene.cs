/*
 * Builds the kitchen: three cooks behind three counters, each counter with a round cupboard, and
 * the things that cover the cupboards. Compose lays the room first, then the cooks, then the
 * answers and the movable covers, and stores the nodes that PlateUp, PlateDown and CurtainUp work
 * on. AddCooks draws the whole cast twice, once for play and once for the win, and the two
 * drawings trade places when the level is won. Kitchen, Stand, Lookouts and Porthole only put
 * sprites together and keep no state.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level120
{
    /// <summary>
    /// HoleY comes to -462 + 176 = -286. Stand and the three covers both use it, so a cupboard and
    /// its cover move together when it changes.
    /// </summary>
    private const float Spacing = 350, StandY = -462, HoleY = StandY + 176, CookY = -330, CookScale = 0.9f;

    // How tall a plate lying on a counter looks beside one standing.
    private const float Lying = 0.3f;

    /// <summary>
    /// Shared by the poster and the third cupboard, so the face on the poster matches the one in
    /// hiding.
    /// </summary>
    private static readonly Figure Runaway = Cast.Prisoner with { Skin = Skins.Fair, HairColor = HairColors.Ginger };

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallTiles.In(Palette.Yellow.Lighter(0.6f)), Backdrops.FloorTiles.In(Palette.Coral.Lighter(0.45f)), floorY: -330)
            .With(WantedPoster(), at: (0, 495), turn: 3));
        AddCooks();
        Add(Art("plate-stand").With(Art("plate-stand"), at: (Spacing, 0)), at: (0, StandY));

        curtain = Add(Art("gingham"), at: (-Spacing, HoleY)).Named("curtain").OnTap(CurtainUp);
        // Choice C is the third answer, hence index 2. The two must change together, or the tick
        // would land on a wrong cook.
        tick = AddAnswers(right: Choice.C, -Spacing, 0, Spacing)[2];
        falsePlate = Add(Art("platter").In(Palette.Coral), at: (0, HoleY)).Named("false plate").OnDrop(PlateDown).OnTap(PlateDown);
        // This mark stays put while tabakPos, a child of the plate, travels with it. PlateUp takes
        // the gap between them as the distance the plate was dragged.
        startPos = AddGroup(at: (Spacing, HoleY));
        laterPos = AddGroup(at: (Spacing, StandY + 410));
        plate = Add(Art("platter"), startPos.Position).Named("plate").OnDrop(PlateUp).Wobbling(8);
        tabakPos = plate.AddGroup();
        // Sits where the plate began and stays hidden until PlateUp shows it around the uncovered
        // runaway.
        circ = Add(Marks.Ring(128), startPos.Position).Untouchable().Hidden();
    }

    private void AddCooks()
    {
        var a = Cast.Zara with { Hair = Hair.Curly, Hat = Hat.Chef, Outfit = Outfit.Apron(Palette.Violet) };
        var b = Cast.Finn with
        {
            Build = Build.Adult,
            Skin = Skins.Tan,
            HairColor = HairColors.Black,
            Beard = Beard.Moustache,
            Hat = Hat.Chef,
            Outfit = Outfit.Apron(Palette.Coral),
        };
        var c = Cast.Gus with { Hair = Hair.Short, Beard = Beard.Goatee, Hat = Hat.Chef, Outfit = Outfit.Apron(Palette.Green) };
        var sergeant = Cast.Officer with { Skin = Skins.Brown, Beard = Beard.Moustache };
        var constable = Cast.Officer with { Feminine = true, Hair = Hair.Bob, HairColor = HairColors.Blond };
        var pan = Art("pan").Placed(turn: -12);

        // The order of arguments sets the places from left to right, and the runaway goes into the
        // right-hand cupboard. That has to agree with Choice.C and with the plate's place in
        // Compose.
        Add(Kitchen(
            (a with { Mood = Mood.Suspicious, Gaze = Gaze.Right, LeftArm = Arm.OnHip, RightArm = Arm.Hold with { Hand = (110, -30) } }).Holding(pan),
            b with { Mood = Mood.Worried, Gaze = Gaze.Up, LeftArm = Arm.OnHip, RightArm = Arm.OnChin },
            c with { Mood = Mood.Happy, Arms = Arm.Crossed },
            Runaway with { Mood = Mood.Worried, Gaze = Gaze.Left })
            .With(Lookouts(sergeant with { Mood = Mood.Suspicious, Gaze = Gaze.Right }, constable with { Mood = Mood.Suspicious, Gaze = Gaze.Left })))
            .ShownUntilWon();
        Add(Kitchen(
            (a with { Mood = Mood.Angry, Gaze = Gaze.Right, LeftArm = Arm.OnHip, RightArm = Arm.Flex with { Hand = (120, 60) } }).Holding(pan),
            b with { Mood = Mood.Surprised, Gaze = Gaze.Right, Arms = Arm.OnCheek },
            c with { Mood = Mood.Scared, Gaze = Gaze.Up, Arms = Arm.Wave with { Hand = (76, 130) } },
            Runaway with { Mood = Mood.Scared })
            .With(Lookouts(sergeant with { Mood = Mood.Shouting, Gaze = Gaze.Right }, constable with { Mood = Mood.Shouting, Gaze = Gaze.Down })))
            .Named("caught").HiddenUntilWon();
    }

    private Sprite Kitchen(Sprite a, Sprite b, Sprite c, Figure runaway) => a.Placed((-Spacing, CookY), CookScale)
        .With(b, at: (0, CookY), CookScale)
        .With(c, at: (Spacing, CookY), CookScale)
        .With(Stand(Palette.Violet.Lighter(0.2f), Art("cheese").With(Props.Mouse, at: (-36, 0)).Placed((0, -64), 0.95f)), at: (-Spacing, StandY))
        .With(Stand(Palette.Teal, Art("pot").Placed((0, -76), 0.85f)), at: (0, StandY))
        .With(Stand(Palette.Orange, runaway.HeadAt((0, 22), scale: 0.8f)), at: (Spacing, StandY));

    /// <summary>
    /// The crop is a 240 square with corners of 120, which makes a circle of radius 120 that fits
    /// the dark disc behind it. Counter art goes on last, in front of the contents.
    /// </summary>
    private Sprite Stand(SKColor color, Sprite inside) => Pen.Draw(pen => pen.Circle(0, 0, 120, Palette.Slate.Darker(0.3f)))
        .With(inside.Cropped(Rect.Around(Vec2.Zero, (240, 240)), corner: 120))
        .Placed((0, HoleY - StandY))
        .With(Art("stand").In(color));

    private static Sprite Lookouts(Figure left, Figure right) => Porthole(left).Placed((-Spacing, 495)).With(Porthole(right), at: (Spacing, 495));

    private static Sprite Porthole(Figure officer) => Pen.Draw(pen => pen.Box(0, 0, 290, 250, 20, Palette.Wood))
        .With(Pen.Draw(pen => pen.Box(0, 0, 250, 210, 8, Palette.Sky))
            .With(officer.HeadAt((0, -14), scale: 0.66f))
            .Cropped(Rect.Around(Vec2.Zero, (250, 210))))
        .With(Pen.Draw(pen =>
        {
            // The transparent box draws the window's outline again over the officer, and the next
            // one adds the sill.
            pen.Box(0, 0, 250, 210, 8, SKColors.Transparent);
            pen.Box(0, 116, 320, 26, 10, Palette.Wood.Lighter(0.25f));
        }));

    private static Sprite WantedPoster() => Pen.Draw(pen =>
    {
        pen.Box(0, 0, 210, 250, 6, Palette.Cream);
        pen.Box(0, -26, 160, 156, 0, Palette.Silver, line: 0);
        // Pen coordinates run downwards and sprite coordinates upwards, so the crop centred on y =
        // 26 covers the silver panel drawn at y = -26.
        pen.Stamp(Runaway.HeadAt((0, 42), scale: 0.52f).Cropped(Rect.Around((0, 26), (160, 156))));
        pen.Letters("$ 500", 0, 86, 50, Palette.Crimson);
        pen.Circle(0, -120, 10, Palette.Coral, line: 5);
    });
}
