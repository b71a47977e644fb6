/*
 * Measures the bytes that stepping the world and drawing it allocate per frame on the current
 * thread, and prints the averages for four levels. It asserts nothing, so the figures are there to
 * be read.
 */
using Xunit.Abstractions;

namespace Quirkmind.Tests;

public sealed class AllocProbe(ITestOutputHelper output)
{
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(60)]
    [InlineData(77)]
    public void Probe(int level)
    {
        var session = Session.Playing(level);
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        var view = View.Fit(540, 960);
        // Warms up for 600 frames, so that first-use allocations stay out of the averages.
        for (var i = 0; i < 600; i++) { session.Frame(); renderer.Draw(session.World, canvas, view); }
        long world = 0, draw = 0; var frames = 1200; var rested = 0;
        for (var i = 0; i < frames; i++)
        {
            var a = GC.GetAllocatedBytesForCurrentThread();
            session.Frame();
            var b = GC.GetAllocatedBytesForCurrentThread();
            renderer.Draw(session.World, canvas, view);
            var c = GC.GetAllocatedBytesForCurrentThread();
            world += b - a; draw += c - b;
            // Printing allocates too, but it comes after the last reading and before the next
            // frame's first, so it isn't counted.
            if (level == 77 && i < 480 && (b - a > 0 || c - b > 0)) output.WriteLine($"  frame {i}: world {b - a} draw {c - b} rest {session.World.SecondsAtRest():F2}");
            if (session.World.SecondsAtRest() > 0) rested++;
        }
        output.WriteLine($"level {level}: world {world / (double)frames:F1} B/frame, draw {draw / (double)frames:F1} B/frame, resting {rested}/{frames}");
    }
}
