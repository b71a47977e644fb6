/*
 * Runs one level for a long session and prints node counts, memory, bakes and repaints every two
 * seconds from 100 to 140, to show whether anything keeps growing. The level number comes from the
 * SOAKPROBE environment variable; without it the test returns at once and passes.
 */
using System.Runtime.InteropServices;
using Xunit.Abstractions;

namespace Quirkmind.Tests;

public sealed class SoakProbe(ITestOutputHelper output)
{
    [DllImport("libc")] private static extern int malloc_trim(nuint pad);

    [Fact]
    public void Probe()
    {
        if (Environment.GetEnvironmentVariable("SOAKPROBE") is not { } which) return;
        var level = int.Parse(which);
        var session = Session.Playing(level);
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        var view = View.Fit(540, 960);
        // Found by name, so renaming this field or _bakes breaks the probe only when it runs.
        var bakes = typeof(Renderer).GetField("_bakery", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;
        for (var mark = 100; mark <= 140; mark += 2)
        {
            // The first count covers everything up to 100, the later ones two seconds each.
            var changed = 0;
            while (session.Now < mark) { session.Frame(); if (renderer.Draw(session.World, canvas, view)) changed++; }
            var bakery = bakes.GetValue(renderer)!;
            var count = ((System.Collections.ICollection)bakery.GetType().GetField("_bakes", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(bakery)!).Count;
            // The second collection frees what the finalizers released; trimming then returns free
            // native memory before the working set is read.
            GC.Collect(); GC.WaitForPendingFinalizers(); GC.Collect();
            malloc_trim(0);
            var nodes = session.World.Root.Tree().Count();
            var shown = session.World.Root.Tree().Count(n => n.Shown);
            output.WriteLine($"t {mark}: nodes {nodes} shown {shown} items? rss {Environment.WorkingSet / 1e6:F2} managed {GC.GetGCMemoryInfo().HeapSizeBytes / 1e6:F2} bakes {count} repaints {changed}");
        }
    }
}
