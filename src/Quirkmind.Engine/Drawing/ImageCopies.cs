using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.Arm;
using System.Runtime.Intrinsics.X86;

namespace Quirkmind.Engine.Drawing;

/// <summary>What the turned and the scaled copies share: places in fixed point, the rows' clear margins, and mixing.</summary>
internal static class ImageCopies
{
    public const uint EvenBytes = 0x00ff00ff;

    // Places in the image in 65536ths of a pixel: stepping in whole numbers lets any pixel of a row be found directly.
    public const int FractionBits = 16;

    // Moving sprites are mostly the same few images from frame to frame, and their clear margins need no mixing.
    private static readonly ConditionalWeakTable<SKImage, (int First, int Last)[]> Shown = new();

    /// <summary>A copy into a canvas's pixels, given them, what the canvas's clip lets through, and the image's pixels.</summary>
    public delegate bool Copy(SKPixmap target, SKRectI area, SKImage image, SKPixmap source, Matrix3x2 place, int mostLanes);

    public static bool CanSort => Ssse3.IsSupported || AdvSimd.Arm64.IsSupported;

    /// <summary>Finds the pixels for one draw, for a caller that keeps neither the canvas's nor the image's.</summary>
    public static bool OnCanvas(Copy copy, SKCanvas canvas, SKImage image, Matrix3x2 place, int mostLanes)
    {
        using var target = canvas.Surface?.PeekPixels();
        using var source = image.PeekPixels();
        return target is not null && source is not null && copy(target, canvas.DeviceClipBounds, image, source, place, mostLanes);
    }

    /// <summary>For each row of the image, the first and the last column whose pixel shows, or none.</summary>
    public static (int First, int Last)[] Showing(SKImage image, ReadOnlySpan<uint> pixels, int width, int height)
    {
        if (Shown.TryGetValue(image, out var known))
            return known;
        var rows = new (int First, int Last)[height];
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var (first, last) = (0, width - 1);
            for (; first < width && row[first] >> 24 == 0; first++)
            {
            }
            for (; last > first && row[last] >> 24 == 0; last--)
            {
            }
            rows[y] = first < width ? (first, last) : (int.MaxValue, -1);
        }
        Shown.AddOrUpdate(image, rows);
        return rows;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static long Fixed(float place) => (long)MathF.Round(place * (1 << FractionBits));

    /// <summary>The steps k from which on, and up to which, 0 ≤ start + k·step ≤ last.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static (long First, long Last) Within(long start, long step, long last)
    {
        if (step == 0)
            return start >= 0 && start <= last ? (0, long.MaxValue) : (1, 0);
        var (low, high) = step > 0 ? (-start, last - start) : (start - last, start);
        step = Math.Abs(step);
        return (-FloorDivide(-low, step), FloorDivide(high, step));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static long FloorDivide(long a, long b) => a >= 0 ? a / b : -((b - 1 - a) / b);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Blend(ref uint under, uint over)
    {
        var opacity = (int)(over >> 24);
        if (opacity > 0)
            under = opacity == 255 ? over : over + Mix(under, 0, opacity);
    }

    // Two channels at a time, each with a spare byte to multiply into.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Mix(uint a, uint b, int share)
    {
        var (ofA, ofB) = ((uint)(256 - share), (uint)share);
        var even = (a & EvenBytes) * ofA + (b & EvenBytes) * ofB;
        var odd = (a >> 8 & EvenBytes) * ofA + (b >> 8 & EvenBytes) * ofB;
        return even >> 8 & EvenBytes | odd & ~EvenBytes;
    }
}
