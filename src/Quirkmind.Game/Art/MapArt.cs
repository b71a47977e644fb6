/*
 * Draws the level map: Page picks a country's background, Stop supplies the plates, and Stops says
 * where they go. Country paints the ground, the road and the props in that order, each over the
 * last. Stops and Road describe the same winding line, so they have to be changed together.
 */
using System.Collections.Concurrent;

namespace Quirkmind.Game.Art;

/// <summary>The level map's pages: a road that winds through a country, with eight stops on it.</summary>
internal static class MapArt
{
    /// <summary>
    /// In playing order along the road. Here y points up, but in path data it points down, so the
    /// first row's 340 is -340 in Road.
    /// </summary>
    public static readonly Vec2[] Stops = [(-260, 340), (-10, 340), (240, 340), (125, 0), (-125, 0), (-240, -340), (10, -340), (260, -340)];

    private const string Frame = "M-380-540H380Q420-540 420-500V500Q420 540 380 540H-380Q-420 540-420 500V-500Q-420-540-380-540Z";
    /// <summary>
    /// Starts and ends at x = 440 either way, beyond the frame's 420, so the road is cut off at the
    /// page's edge instead of stopping short.
    /// </summary>
    private const string Road = "M-440-340H170A170 170 0 0 1 170 0H-170A170 170 0 0 0-170 340H440";

    /// <summary>
    /// One plate for each rim colour, kept and reused by all stops that share it.
    /// </summary>
    private static readonly ConcurrentDictionary<SKColor, Sprite> Plates = new();

    // Nothing is drawn or loaded until a page is first shown.
    private static readonly Sprite[] Countries =
    [
        Pen.Draw(pen => Country(pen, Palette.Green.Lighter(0.3f), Palette.Yellow.Lighter(0.65f), Props.Tree, Props.House, Props.Bush, Props.Flowers)),
        Pen.Draw(pen => Country(pen, Palette.Yellow.Lighter(0.5f), Palette.Sky, Props.Palm, Props.Parasol, Props.BeachPail, Props.Starfish)),
        Pen.Draw(pen => Country(pen, Palette.Sky.Lighter(0.45f), Palette.White, Props.Pine, Props.House, Props.Rock, Props.GiftBox)),
        Pen.Draw(pen => Country(pen, Palette.Violet.Lighter(0.5f), Palette.Pink.Lighter(0.55f), Props.DeadTree, Props.StreetLamp, Props.Gravestone, Props.Bat)),
    ];

    /// <summary>
    /// Pages repeat after the last country: with four of them, index 5 shows the second. The index
    /// must not be negative.
    /// </summary>
    public static Sprite Page(int index) => Countries[index % Countries.Length];

    /// <summary>A level's round plate, with a rim of the given colour around the place for its number.</summary>
    public static Sprite Stop(SKColor rim) => Plates.GetOrAdd(rim, static rim => Pen.Draw(pen =>
    {
        pen.Circle(0, 12, 92, rim.Darker());
        pen.Circle(0, 0, 92, rim);
        pen.Circle(0, 0, 68, Palette.White, line: 0);
        pen.Stroke("M-72-34A80 80 0 0 1-34-72", rim.Lighter(0.55f), 7);
    }));

    private static void Country(Pen pen, SKColor ground, SKColor road, Sprite tall, Sprite landmark, Sprite low, Sprite small)
    {
        // Scales a prop until its longer side equals size, centres it on x and rests its lower
        // edge on y. A prop of 200 by 400 with size 100 gets scale 0.25.
        void Stand(Sprite prop, float x, float y, float size)
        {
            var scale = size / Math.Max(prop.Bounds.Size.X, prop.Bounds.Size.Y);
            pen.At(x - prop.Bounds.Centre.X * scale, y + prop.Bounds.Bottom * scale, () => pen.Stamp(prop), scale: scale);
        }

        pen.Inside(Frame, () =>
        {
            pen.Fill(Frame, ground);
            foreach (var (x, y) in (Vec2[])[(-250, -130), (260, 200), (120, -490), (-150, 500)])
                pen.Oval(x, y, 210, 70, ground.Darker(0.06f), line: 0);
            // The wider, darker stroke goes first and leaves a border of (88 - 76) / 2 = 6 on both
            // sides of the road.
            pen.Stroke(Road, ground.Darker(0.25f), 88);
            pen.Stroke(Road, road, 76);

            Stand(landmark, -315, -55, 180);
            Stand(low, -10, -120, 100);
            Stand(small, 150, -135, 70);
            Stand(tall, 325, 225, 200);
            Stand(low, 150, 225, 90);
            Stand(small, -30, 195, 70);
            Stand(low, 120, -435, 90);
            Stand(small, -140, -445, 70);
            Stand(tall, 365, -400, 125);
            Stand(tall, -360, 525, 125);
            Stand(small, -110, 510, 70);
            Stand(low, 140, 520, 90);
        });
        // Drawn outside the clip, which would otherwise cut away the outer half of the line.
        pen.Line(Frame);
    }
}
