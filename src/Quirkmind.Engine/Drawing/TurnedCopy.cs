using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.Arm;
using System.Runtime.Intrinsics.X86;

using static Quirkmind.Engine.Drawing.ImageCopies;

namespace Quirkmind.Engine.Drawing;

/// <summary>Copies a turned image onto a canvas in memory, several times faster than the drawing library does.</summary>
public static class TurnedCopy
{
    /// <param name="place">From the image's pixels to the canvas's.</param>
    /// <param name="mostLanes">Up to 8, 4 or 1 pixels at a time, as far as the processor can.</param>
    /// <returns>False where the canvas's pixels are out of reach, as on a graphics card.</returns>
    public static bool TryDraw(SKCanvas canvas, SKImage image, Matrix3x2 place, int mostLanes = 8) =>
        OnCanvas(TryDraw, canvas, image, place, mostLanes);

    /// <param name="target">The canvas's pixels.</param>
    /// <param name="area">What the canvas's clip lets through.</param>
    /// <param name="source">The image's pixels, which the caller may keep from draw to draw, as finding them costs more than a small draw.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static unsafe bool TryDraw(SKPixmap target, SKRectI area, SKImage image, SKPixmap source, Matrix3x2 place, int mostLanes = 8)
    {
        if (target.ColorType != source.ColorType || !Matrix3x2.Invert(place, out var back))
            return false;

        var (width, height, stride) = (source.Width, source.Height, target.RowBytes / sizeof(uint));
        ref var from = ref MemoryMarshal.GetReference(source.GetPixelSpan<uint>());
        var to = target.GetPixelSpan<uint>();
        if (area.Left < 0 || area.Top < 0 || (long)(area.Bottom - 1) * stride + area.Right > to.Length)
            return false;

        ref var canvasPixels = ref MemoryMarshal.GetReference(to);
        var (stepU, stepV) = (Fixed(back.M11), Fixed(back.M12));
        var (lastU, lastV) = (((long)width - 1 << FractionBits) - 1, ((long)height - 1 << FractionBits) - 1);
        var lanes = mostLanes >= 8 && Avx2.IsSupported ? 8 : mostLanes >= 4 && Vector128.IsHardwareAccelerated ? 4 : 1;
        var showing = Showing(image, source.GetPixelSpan<uint>(), width, height);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var (u, v) = new Vec2(area.Left + 0.5f, y + 0.5f).Through(back);
            var (startU, startV) = (Fixed(u - 0.5f), Fixed(v - 0.5f));

            // Along a row u and v each only grow or only shrink, so the image's pixels lie in one run.
            var (firstU, lastOfU) = Within(startU, stepU, lastU);
            var (firstV, lastOfV) = Within(startV, stepV, lastV);
            var (first, last) = (Math.Max(0, Math.Max(firstU, firstV)), Math.Min(area.Width - 1, Math.Min(lastOfU, lastOfV)));
            if (first > last || !Narrow(showing, (startU, startV), (stepU, stepV), ref first, ref last))
                continue;
            for (; first <= last && IsClear(showing, startU + first * stepU, startV + first * stepV); first++)
            {
            }
            for (; last >= first && IsClear(showing, startU + last * stepU, startV + last * stepV); last--)
            {
            }
            if (first > last)
                continue;

            ref var pixel = ref Unsafe.Add(ref canvasPixels, y * stride + area.Left + (int)first);
            var (count, runU, runV) = ((int)(last - first) + 1, (int)(startU + first * stepU), (int)(startV + first * stepV));

            // What was drawn beneath, the frame's backdrop among it, has mostly left the nearer caches by now.
            if (Sse.IsSupported && y + 1 < area.Bottom)
            {
                for (var i = 0; i < count; i += 64 / sizeof(uint))
                    Sse.Prefetch0(Unsafe.AsPointer(ref Unsafe.Add(ref pixel, stride + i)));
            }
            var done = lanes switch
            {
                8 => BlendEights(ref from, width, width * height, ref pixel, count, (runU, runV), ((int)stepU, (int)stepV)),
                4 => BlendFours(ref from, width, width * height, ref pixel, count, (runU, runV), ((int)stepU, (int)stepV)),
                _ => 0,
            };
            for (var i = done; i < count; i++)
                Blend(ref Unsafe.Add(ref pixel, i), Sample(ref from, width, runU + i * (int)stepU >> 8, runV + i * (int)stepV >> 8));
        }
        return true;
    }

    /// <summary>
    /// Leaves out of a run the ends that lie left or right of everything showing in the rows that it crosses, found at
    /// once rather than pixel by pixel. What it keeps may still begin and end in clear pixels.
    /// </summary>
    /// <returns>False where nothing in those rows shows.</returns>
    private static bool Narrow((int First, int Last)[] showing, (long U, long V) start, (long U, long V) step, ref long first, ref long last)
    {
        var (fromV, toV) = (start.V + first * step.V, start.V + last * step.V);
        var (top, bottom) = ((int)(Math.Min(fromV, toV) >> FractionBits), (int)(Math.Max(fromV, toV) >> FractionBits) + 1);
        var (leftmost, rightmost) = (int.MaxValue, -1);
        for (var row = top; row <= bottom; row++)
            (leftmost, rightmost) = (Math.Min(leftmost, showing[row].First), Math.Max(rightmost, showing[row].Last));
        if (leftmost > rightmost)
            return false;

        // A place mixes its column and the next, so it shows from one column before the leftmost on.
        var low = (long)(leftmost - 1) << FractionBits;
        var (from, to) = Within(start.U - low, step.U, ((long)rightmost + 1 << FractionBits) - 1 - low);
        (first, last) = (Math.Max(first, from), Math.Min(last, to));
        return first <= last;
    }

    /// <summary>Whether all four pixels that a place inside the image mixes are clear, so that it leaves the canvas as it is.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsClear((int First, int Last)[] showing, long u, long v)
    {
        var (column, row) = ((int)(u >> FractionBits), (int)(v >> FractionBits));
        var (above, below) = (showing[row], showing[row + 1]);
        return column + 1 < Math.Min(above.First, below.First) || column > Math.Max(above.Last, below.Last);
    }

    /// <returns>How many pixels it blended, a multiple of eight.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe int BlendEights(ref uint pixels, int width, int size, ref uint canvas, int count, (int U, int V) start, (int U, int V) step)
    {
        var lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        var (u, v) = (Vector256.Create(start.U) + lanes * step.U, Vector256.Create(start.V) + lanes * step.V);
        var (eightU, eightV) = (Vector256.Create(8 * step.U), Vector256.Create(8 * step.V));
        var fraction = Vector256.Create(255);
        var done = 0;
        fixed (uint* image = &pixels)
        {
            for (; done + 8 <= count; done += 8, u += eightU, v += eightV)
            {
                var (column, row) = (u >> FractionBits, v >> FractionBits);
                var (u0, v0) = (start.U + done * step.U, start.V + done * step.V);
                var (left, top) = (u0 >> FractionBits, v0 >> FractionBits);
                var (right, bottom) = (u0 + 7 * step.U >> FractionBits, v0 + 7 * step.V >> FractionBits);
                var (leftmost, highest) = (Math.Min(left, right), Math.Min(top, bottom));
                Vector256<uint> a, b, c, d;

                // Eight pixels that lie within eight columns and two rows are read row by row and sorted into place,
                // which costs far less than gathering them one by one.
                if (Math.Abs(right - left) < 8 && Math.Abs(bottom - top) < 2 && (long)(highest + 2) * width + leftmost + 8 < size)
                {
                    var corner = image + highest * width + leftmost;
                    var offsets = (column - Vector256.Create(leftmost)).AsUInt32();
                    var (near, nearRight) = (NearEight(corner, offsets), NearEight(corner + 1, offsets));
                    var (mid, midRight) = (NearEight(corner + width, offsets), NearEight(corner + width + 1, offsets));
                    var (far, farRight) = (NearEight(corner + 2 * width, offsets), NearEight(corner + 2 * width + 1, offsets));
                    var higher = Vector256.Equals(row, Vector256.Create(highest)).AsUInt32();
                    (a, b) = (Vector256.ConditionalSelect(higher, near, mid), Vector256.ConditionalSelect(higher, nearRight, midRight));
                    (c, d) = (Vector256.ConditionalSelect(higher, mid, far), Vector256.ConditionalSelect(higher, midRight, farRight));
                }
                else
                {
                    var at = row * width + column;
                    (a, b) = (Avx2.GatherVector256(image, at, sizeof(uint)), Avx2.GatherVector256(image + 1, at, sizeof(uint)));
                    (c, d) = (Avx2.GatherVector256(image + width, at, sizeof(uint)), Avx2.GatherVector256(image + width + 1, at, sizeof(uint)));
                }
                var (sideways, downwards) = (Shares((u >> 8 & fraction).AsUInt32()), Shares((v >> 8 & fraction).AsUInt32()));
                var ((evenA, oddA), (evenB, oddB), (evenC, oddC), (evenD, oddD)) = (Apart(a), Apart(b), Apart(c), Apart(d));
                var even = Mix(Mix(evenA, evenB, sideways), Mix(evenC, evenD, sideways), downwards);
                var odd = Mix(Mix(oddA, oddB, sideways), Mix(oddC, oddD, sideways), downwards);

                ref var under = ref Unsafe.Add(ref canvas, done);
                var rest = Vector256.Create(256u) - (odd.AsUInt32() >> 16);
                var part = (rest | rest << 16).AsUInt16();
                var (evenBehind, oddBehind) = Apart(Vector256.LoadUnsafe(ref under));
                (even, odd) = (even + (evenBehind * part >> 8), odd + (oddBehind * part >> 8));
                (even | odd << 8).AsUInt32().StoreUnsafe(ref under);
            }
        }
        return done;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static unsafe Vector256<uint> NearEight(uint* from, Vector256<uint> offsets) => Avx2.PermuteVar8x32(Vector256.Load(from), offsets);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<ushort> OfA, Vector256<ushort> OfB) Shares(Vector256<uint> share)
    {
        var ofB = (share | share << 16).AsUInt16();
        return (Vector256.Create((ushort)256) - ofB, ofB);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<ushort> Even, Vector256<ushort> Odd) Apart(Vector256<uint> colour) =>
        ((colour & Vector256.Create(EvenBytes)).AsUInt16(), colour.AsUInt16() >> 8);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Mix(Vector256<ushort> a, Vector256<ushort> b, (Vector256<ushort> OfA, Vector256<ushort> OfB) shares) =>
        (a * shares.OfA + b * shares.OfB) >> 8;

    /// <returns>How many pixels it blended, a multiple of four.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe int BlendFours(ref uint pixels, int width, int size, ref uint canvas, int count, (int U, int V) start, (int U, int V) step)
    {
        var lanes = Vector128.Create(0, 1, 2, 3);
        var (u, v) = (Vector128.Create(start.U) + lanes * step.U, Vector128.Create(start.V) + lanes * step.V);
        var (fourU, fourV) = (Vector128.Create(4 * step.U), Vector128.Create(4 * step.V));
        var fraction = Vector128.Create(255);
        var byLane = Vector128.Create(0x03020100u);
        var (u0, v0) = start;
        var done = 0;
        fixed (uint* image = &pixels)
        {
            for (; done + 4 <= count; done += 4, u += fourU, v += fourV, u0 += 4 * step.U, v0 += 4 * step.V)
            {
                var (column, row) = (u >> FractionBits, v >> FractionBits);
                var (left, top) = (u0 >> FractionBits, v0 >> FractionBits);
                var (right, bottom) = (u0 + 3 * step.U >> FractionBits, v0 + 3 * step.V >> FractionBits);
                var (leftmost, highest) = (Math.Min(left, right), Math.Min(top, bottom));
                var across = Math.Abs(right - left);
                Vector128<uint> a, b, c, d;

                // Four pixels that lie within five columns and two rows are read row by row and sorted into place,
                // which costs far less than reading them one by one.
                if (CanSort && across <= 4 && Math.Abs(bottom - top) < 2 && (long)(highest + 2) * width + leftmost + 6 <= size)
                {
                    var corner = image + highest * width + leftmost;
                    var offsets = (column - Vector128.Create(leftmost)).AsUInt32();
                    var bytes = (offsets << 2) * 0x01010101u + byLane;

                    // The next row of the canvas mostly reads the row after these two, which the last frame's
                    // drawing has pushed out of the nearer caches.
                    if (Sse.IsSupported)
                        Sse.Prefetch0(corner + 2 * width);

                    if (across < 4)
                        (a, b, c, d) = (Near(corner, bytes), Near(corner + 1, bytes), Near(corner + width, bytes), Near(corner + width + 1, bytes));
                    else
                    {
                        (a, b) = (Near(corner, bytes, offsets), Near(corner + 1, bytes, offsets));
                        (c, d) = (Near(corner + width, bytes, offsets), Near(corner + width + 1, bytes, offsets));
                    }

                    // Mostly all four lie in one row, and the row beneath that would be read in vain.
                    if (top != bottom)
                    {
                        var below = corner + 2 * width;
                        var (far, farRight) = across < 4 ? (Near(below, bytes), Near(below + 1, bytes)) : (Near(below, bytes, offsets), Near(below + 1, bytes, offsets));
                        var higher = Vector128.Equals(row, Vector128.Create(highest)).AsUInt32();
                        (a, b, c, d) = (Vector128.ConditionalSelect(higher, a, c), Vector128.ConditionalSelect(higher, b, d),
                            Vector128.ConditionalSelect(higher, c, far), Vector128.ConditionalSelect(higher, d, farRight));
                    }
                }
                else
                {
                    var at = row * width + column;
                    var (at0, at1, at2, at3) = (at.GetElement(0), at.GetElement(1), at.GetElement(2), at.GetElement(3));
                    a = Vector128.Create(image[at0], image[at1], image[at2], image[at3]);
                    b = Vector128.Create(image[at0 + 1], image[at1 + 1], image[at2 + 1], image[at3 + 1]);
                    (at0, at1, at2, at3) = (at0 + width, at1 + width, at2 + width, at3 + width);
                    c = Vector128.Create(image[at0], image[at1], image[at2], image[at3]);
                    d = Vector128.Create(image[at0 + 1], image[at1 + 1], image[at2 + 1], image[at3 + 1]);
                }

                // Every four are mixed alike: passing flat fills or clear places by cost more in guesses that the
                // processor got wrong than it saved.
                var (sideways, downwards) = (Shares((u >> 8 & fraction).AsUInt32()), Shares((v >> 8 & fraction).AsUInt32()));
                var ((evenA, oddA), (evenB, oddB), (evenC, oddC), (evenD, oddD)) = (Apart(a), Apart(b), Apart(c), Apart(d));
                var even = Mix(Mix(evenA, evenB, sideways), Mix(evenC, evenD, sideways), downwards);
                var odd = Mix(Mix(oddA, oddB, sideways), Mix(oddC, oddD, sideways), downwards);

                // Premultiplied, a clear place adds nothing and an opaque one leaves nothing of what lies beneath.
                ref var under = ref Unsafe.Add(ref canvas, done);
                var rest = Vector128.Create(256u) - (odd.AsUInt32() >> 16);
                var part = (rest | rest << 16).AsUInt16();
                var (evenBehind, oddBehind) = Apart(Vector128.LoadUnsafe(ref under));
                (even, odd) = (even + (evenBehind * part >> 8), odd + (oddBehind * part >> 8));
                (even | odd << 8).AsUInt32().StoreUnsafe(ref under);
            }
        }
        return done;
    }

    /// <summary>The four pixels from <paramref name="from"/> on that <paramref name="bytes"/> pick, byte by byte.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static unsafe Vector128<uint> Near(uint* from, Vector128<uint> bytes)
    {
        var row = Vector128.Load((byte*)from);
        return (Ssse3.IsSupported ? Ssse3.Shuffle(row, bytes.AsByte()) : AdvSimd.Arm64.VectorTableLookup(row, bytes.AsByte())).AsUInt32();
    }

    /// <summary>As the other, where the places lie within five columns.</summary>
    /// <param name="offsets">The column of each place, from the first.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static unsafe Vector128<uint> Near(uint* from, Vector128<uint> bytes, Vector128<uint> offsets)
    {
        // A place in the fifth column picks from the pixels read one column further on.
        var fifth = Vector128.Equals(offsets, Vector128.Create(4u));
        return Vector128.ConditionalSelect(fifth, Near(from + 1, bytes - Vector128.Create(0x04040404u)), Near(from, bytes));
    }

    /// <summary>How much of the first and of the second colour to take, in 256ths, from the second's share.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector128<ushort> OfA, Vector128<ushort> OfB) Shares(Vector128<uint> share)
    {
        var ofB = (share | share << 16).AsUInt16();
        return (Vector128.Create((ushort)256) - ofB, ofB);
    }

    /// <summary>A colour's blue and red, and its green and opacity, each channel in a lane of 16 bits.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector128<ushort> Even, Vector128<ushort> Odd) Apart(Vector128<uint> colour) =>
        ((colour & Vector128.Create(EvenBytes)).AsUInt16(), colour.AsUInt16() >> 8);

    /// <summary>Channels apart, whose products with a share of at most 256 fit in their lanes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Mix(Vector128<ushort> a, Vector128<ushort> b, (Vector128<ushort> OfA, Vector128<ushort> OfB) shares) =>
        (a * shares.OfA + b * shares.OfB) >> 8;

    /// <summary>The colour between four pixels, at a place given in 256ths of a pixel, which must lie inside the image.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Sample(ref uint pixels, int width, int u, int v)
    {
        ref var corner = ref Unsafe.Add(ref pixels, (v >> 8) * width + (u >> 8));
        var (a, b, c, d) = (corner, Unsafe.Add(ref corner, 1), Unsafe.Add(ref corner, width), Unsafe.Add(ref corner, width + 1));
        return a == b && a == c && a == d ? a : ImageCopies.Mix(ImageCopies.Mix(a, b, u & 255), ImageCopies.Mix(c, d, u & 255), v & 255);
    }
}
