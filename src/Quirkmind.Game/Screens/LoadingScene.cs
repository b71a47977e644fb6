/*
 * Draws the loading screen: a bulb with a face, the title and a ring of dots that a component
 * keeps turning. Bulb and Spinner are routines given to the pen, with coordinates relative to
 * their own picture and not to the screen.
 */
namespace Quirkmind.Game.Screens;

/// <summary>Drawn with the pen alone, since it shows while the SVG reader warms up.</summary>
internal static class LoadingScene
{
    private static readonly SKColor[] Dots =
        [Palette.Coral, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Teal, Palette.Blue, Palette.Violet, Palette.Pink];

    public static void Compose(Node root)
    {
        root.AddBlock(Screen.Area, Palette.Cream);
        var panel = root.AddGroup(Screen.Area.Centre);
        panel.Add(Pen.Draw(Bulb), at: (0, 300));
        panel.AddLabel("Quirkmind", (0, -110), (960, 200), 150, Palette.White, Palette.Ink);
        panel.Add(Pen.Draw(Spinner), at: (0, -460)).Attach(new LoadingRotater(-4));
        // PanelLoading gets the group and not the root, so the cream ground is not part of what it
        // is given.
        root.Attach(new PanelLoading(panel));
    }

    private static void Bulb(Pen pen)
    {
        pen.Circle(0, -50, 290, Palette.Yellow.Lighter(0.75f), line: 0);
        // One ray drawn five times, turned in steps of 40 degrees.
        foreach (var angle in (int[])[-80, -40, 0, 40, 80])
            pen.At(0, -70, () => pen.Stroke("M0-190V-235", Palette.Orange, 20), turn: angle);
        pen.Box(0, 135, 120, 96, 28, Palette.Silver, line: 12);
        pen.Line("M-58 136H58", 10);
        pen.Shape("M-64 96C-64 32-136 8-136-80A136 136 0 0 1 136-80C136 8 64 32 64 96Z", Palette.Yellow, line: 12);
        pen.Stroke("M-98-100Q-88-166-24-180", Palette.White, 16);
        pen.Oval(-42, -72, 14, 20, Palette.Ink, line: 0);
        pen.Line("M24-68Q44-90 64-68M-40-14Q4 24 46-18", 12);
    }

    private static void Spinner(Pen pen)
    {
        // Eight dots at 45 degrees close the ring, with radii growing from 11 to 22.2. A ninth
        // colour would land on the first dot, as 45 × 8 is 360, so change the angle with the
        // count.
        for (var i = 0; i < Dots.Length; i++)
            pen.At(0, 0, () => pen.Circle(0, -76, 11 + 1.6f * i, Dots[i], line: 5), turn: 45 * i);
    }
}
