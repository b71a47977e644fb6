/*
 * Builds the sea chart, the ship and the arrow buttons. Pictures and obstacles are separate: Chart
 * draws the islands and reefs, while Land lists the boxes that wreck the ship through
 * CollisionEnterIsland. Chart and ship are both children of waterArea, so one slide moves them
 * together, and the arrows stay outside it and keep their place on the screen.
 */
namespace Quirkmind.Game.Levels;

// The chart is laid out as the stage first shows it. The slide then brings x 540 to 1000 into view.
public sealed partial class Level69
{
    private static readonly Rect ChartArea = Stage.Area with { Right = 1010 };

    /// <summary>
    /// Each box is left, bottom, right, top. The way out lies on the right, between the eastern
    /// reef's top at 170 and the northern reef's bottom at 585.
    /// </summary>
    private static readonly Rect[] Land =
    [
        new(-540, 585, 1010, 700), // the northern reef
        new(-600, -640, -475, 640), // the western reef
        new(465, -640, 620, 170), // the eastern reef
        new(-540, -700, 540, -495), // the beach
        new(180, -640, 540, -345), // its headland
        new(80, -130, 540, 130), // the island with the X
        new(-540, 10, -290, 150), // the lighthouse
    ];

    protected override void Compose()
    {
        waterArea = AddGroup(at: (SeaHome, 0));
        // The offset cancels SeaHome, so chart and stage coordinates agree at the start. When
        // waterArea slides to -300, the chart moves by -460.25, which brings the treasure from x
        // 840 to 379.75.
        var chart = waterArea.Add(Chart(), at: (-SeaHome, 0));
        chart.Add(Props.SeaChest.With(Props.GoldHeap, at: (0, 132)), at: (840, 290), scale: 0.78f).Named("treasure");
        chart.Add(Props.Sparkle, at: (740, 520), scale: 0.6f).Playing(Motions.Pulse(1.3f));
        foreach (var area in Land)
        {
            var island = chart.AddGroup().WithBox(area.Size, area.Centre);
            island.Attach(new Body());
            island.Attach(new CollidableObject3D(isCollision: true) { FunctionOnCollisionEnter = CollisionEnterIsland });
        }

        AddShip();
        AddArrows();
    }

    private void AddShip()
    {
        shipObject = waterArea.AddGroup(ShipHome).Named("ship");
        // Only the picture bobs. The box and body sit on the parent, so the motion does not
        // disturb collisions.
        shipObject.Add(Art("sloop"), at: (0, 20)).Playing(Motions.Bob(6));
        shipObject.Attach(new Box(Rect.Around(Vec2.Zero, (140, 90))) { IsTrigger = false });
        shipRigidbody = shipObject.Attach(new Body { IsKinematic = false });
        // An empty node that travels 220 to the left of the ship, handed to LevelEndAnimation in
        // place of the ship itself.
        astern = shipObject.AddGroup(at: (-220, 0));
    }

    private void AddArrows()
    {
        arrow1 = AddArrow(Key.Up, at: (325, -420), turn: 90, UpButtonPress, UpButtonUp);
        arrow2 = AddArrow(Key.Down, at: (325, -555), turn: -90, DownButtonPress, DownButtonUp);
        arrow3 = AddArrow(Key.Right, at: (465, -555), turn: 0, RightButtonPress, RightButtonUp);
        arrow4 = AddArrow(Key.Left, at: (185, -555), turn: 180, LeftButtonPress, LeftButtonUp);
    }

    private Sprite Chart()
    {
        var sea = Pen.Draw(pen => pen.Box(240, 0, 1600, Stage.Height, 0, Palette.Teal.Towards(Palette.Blue, 0.55f).Lighter(0.15f), line: 0));
        foreach (var corner in (Vec2[])[(0, 0), (540, 0), (1080, 0), (0, -600), (540, -600), (1080, -600)])
            sea = sea.With(Art("ripples"), corner);

        // Moving an island here means moving its box in Land too. The shoals, the whales and the
        // treasure's isle have no box, so the ship can sail across them.
        return sea
            .With(Reef(from: (-500, 590), to: (1000, 590), rocks: 14))
            .With(Reef(from: (-515, 510), to: (-515, -440), rocks: 12))
            .With(Art("shoal"), at: (-120, 60))
            .With(Art("shoal").Mirrored(), at: (290, -240), scale: 0.8f)
            .With(Art("whale"), at: (-310, 440), scale: 0.9f)
            .With(Art("whale").Mirrored(), at: (820, -160), scale: 1.2f)
            .With(Art("isle"), at: (-410, 80), scale: 0.6f)
            .With(Art("lighthouse"), at: (-390, 70), scale: 0.85f)
            .With(Art("isle"), at: (285, 0))
            .With(Art("x-mark"), at: (230, -30))
            .With(Props.Palm, at: (370, 30), scale: 0.36f)
            .With(Reef(from: (520, 130), to: (520, -300), rocks: 6))
            .With(Art("isle"), at: (880, 320), scale: 0.95f)
            .With(Art("shore"), at: (0, -520))
            .With(Props.Starfish, at: (-300, -580), scale: 0.6f, turn: 20)
            .With(Props.Barrel, at: (-440, -610), scale: 0.45f)
            .Cropped(ChartArea);
    }

    /// <summary>
    /// Dividing by rocks - 1 puts the first and last rock exactly on the two ends, so at least two
    /// are needed; the f keeps it from being integer division. The scales repeat as 0.8, 0.92 and
    /// 1.04, and every second rock is mirrored, so the row looks less uniform.
    /// </summary>
    private Sprite Reef(Vec2 from, Vec2 to, int rocks) => Enumerable.Range(0, rocks)
        .Select(i => (i % 2 == 0 ? Art("reef") : Art("reef").Mirrored()).Placed(Vec2.Lerp(from, to, i / (rocks - 1f)), scale: 0.8f + i % 3 * 0.12f))
        .Stacked();

    private Node AddArrow(Key key, Vec2 at, float turn, Action pressed, Action released)
    {
        var arrow = Add(Ui.Slab(Palette.Orange, (128, 122)).With(Art("arrow"), at: (0, 4), turn: turn), at).Named($"{key} arrow").Holdable();
        arrow.Attach(new ArrowButton(key, pressed, released));
        return arrow;
    }
}
