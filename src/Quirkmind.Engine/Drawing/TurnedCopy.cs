using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quirkmind.Engine.Drawing;

/// <summary>Copies a turned image onto a canvas in memory, several times faster than the drawing library does.</summary>
internal static class TurnedCopy
{
    private const uint EvenBytes = 0x00ff00ff;

    /// <param name="place">From the image's pixels to the canvas's.</param>
    /// <returns>False where the canvas's pixels are out of reach, as on a graphics card.</returns>
    public static bool TryDraw(SKCanvas canvas, SKImage image, Matrix3x2 place)
    {
        using var target = canvas.Surface?.PeekPixels();
        using var source = image.PeekPixels();
        if (target is null || target.ColorType != source.ColorType || !Matrix3x2.Invert(place, out var back))
            return false;

        var area = canvas.DeviceClipBounds;
        var (width, height, stride) = (source.Width, source.Height, target.RowBytes / sizeof(uint));
        ref var from = ref MemoryMarshal.GetReference(source.GetPixelSpan<uint>());
        var to = target.GetPixelSpan<uint>();
        if (area.Left < 0 || area.Top < 0 || (long)(area.Bottom - 1) * stride + area.Right > to.Length)
            return false;

        ref var canvasPixels = ref MemoryMarshal.GetReference(to);
        var (lastU, lastV, stepU, stepV) = (width - 1f, height - 1f, back.M11, back.M12);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var (u, v) = new Vec2(area.Left + 0.5f, y + 0.5f).Through(back) - (0.5f, 0.5f);
            ref var pixel = ref Unsafe.Add(ref canvasPixels, y * stride + area.Left);
            ref var end = ref Unsafe.Add(ref pixel, area.Width);

            // Along a row u and v each only grow or only shrink, so the image's pixels lie in one run.
            for (; Unsafe.IsAddressLessThan(ref pixel, ref end) && !(u >= 0 && v >= 0 && u < lastU && v < lastV); pixel = ref Unsafe.Add(ref pixel, 1))
                (u, v) = (u + stepU, v + stepV);
            for (; Unsafe.IsAddressLessThan(ref pixel, ref end) && u >= 0 && v >= 0 && u < lastU && v < lastV; pixel = ref Unsafe.Add(ref pixel, 1))
            {
                Blend(ref pixel, Sample(ref from, width, (int)(u * 256), (int)(v * 256)));
                (u, v) = (u + stepU, v + stepV);
            }
        }
        return true;
    }

    /// <summary>The colour between four pixels, at a place given in 256ths of a pixel, which must lie inside the image.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Sample(ref uint pixels, int width, int u, int v)
    {
        ref var corner = ref Unsafe.Add(ref pixels, (v >> 8) * width + (u >> 8));
        var (a, b, c, d) = (corner, Unsafe.Add(ref corner, 1), Unsafe.Add(ref corner, width), Unsafe.Add(ref corner, width + 1));
        return a == b && a == c && a == d ? a : Mix(Mix(a, b, u & 255), Mix(c, d, u & 255), v & 255);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Blend(ref uint under, uint over)
    {
        var opacity = (int)(over >> 24);
        if (opacity > 0)
            under = opacity == 255 ? over : over + Mix(under, 0, opacity);
    }

    // Two channels at a time, each with a spare byte to multiply into.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Mix(uint a, uint b, int share)
    {
        var (ofA, ofB) = ((uint)(256 - share), (uint)share);
        var even = (a & EvenBytes) * ofA + (b & EvenBytes) * ofB;
        var odd = (a >> 8 & EvenBytes) * ofA + (b >> 8 & EvenBytes) * ofB;
        return even >> 8 & EvenBytes | odd & ~EvenBytes;
    }
}
