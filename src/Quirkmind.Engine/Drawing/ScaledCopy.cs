using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.Arm;
using System.Runtime.Intrinsics.X86;

using static Quirkmind.Engine.Drawing.ImageCopies;

namespace Quirkmind.Engine.Drawing;

/// <summary>
/// Copies an image that is scaled but not turned onto a canvas in memory, for much less than the drawing library does.
/// </summary>
/// <remarks>
/// Scaled alone, every pixel of a canvas row mixes the same two image rows, and every pixel of a canvas column the same
/// two image columns by the same shares. So each row first mixes its two image rows once, column by column, and then
/// mixes that row across, by columns and shares worked out once for the whole draw.
/// </remarks>
public static class ScaledCopy
{
    // Reused from draw to draw, on each thread that draws, since a pulse draws in every frame.
    [ThreadStatic]
    private static Columns? _columns;

    /// <param name="place">From the image's pixels to the canvas's: a scale and a move, nothing turned or slanted.</param>
    /// <param name="mostLanes">Up to 4 or 1 pixels at a time, as far as the processor can.</param>
    /// <returns>False where the canvas's pixels are out of reach, as on a graphics card, or the place turns the image.</returns>
    public static bool TryDraw(SKCanvas canvas, SKImage image, Matrix3x2 place, int mostLanes = 4) =>
        OnCanvas(TryDraw, canvas, image, place, mostLanes);

    /// <param name="target">The canvas's pixels.</param>
    /// <param name="area">What the canvas's clip lets through.</param>
    /// <param name="source">The image's pixels, which the caller may keep from draw to draw, as finding them costs more than a small draw.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static bool TryDraw(SKPixmap target, SKRectI area, SKImage image, SKPixmap source, Matrix3x2 place, int mostLanes = 4)
    {
        if (place.M12 != 0 || place.M21 != 0 || !Matrix3x2.Invert(place, out var back))
            return false;
        if (target.ColorType != source.ColorType || source.AlphaType != SKAlphaType.Premul)
            return false;

        var (width, height, stride) = (source.Width, source.Height, target.RowBytes / sizeof(uint));
        var to = target.GetPixelSpan<uint>();
        if (area.Left < 0 || area.Top < 0 || (long)(area.Bottom - 1) * stride + area.Right > to.Length || width < 2 || height < 2)
            return false;

        var (startU, stepU) = (Fixed((area.Left + 0.5f) * back.M11 + back.M31 - 0.5f), Fixed(back.M11));
        var (startV, stepV) = (Fixed((area.Top + 0.5f) * back.M22 + back.M32 - 0.5f), Fixed(back.M22));
        var (lastU, lastV) = (((long)width - 1 << FractionBits) - 1, ((long)height - 1 << FractionBits) - 1);
        var (firstColumn, lastColumn) = Within(startU, stepU, lastU);
        var (firstRow, lastRow) = Within(startV, stepV, lastV);
        (firstColumn, lastColumn) = (Math.Max(0, firstColumn), Math.Min(area.Width - 1, lastColumn));
        (firstRow, lastRow) = (Math.Max(0, firstRow), Math.Min(area.Height - 1, lastRow));
        if (firstColumn > lastColumn || firstRow > lastRow)
            return true;

        var lanes = mostLanes >= 4 && Vector128.IsHardwareAccelerated ? 4 : 1;
        var columns = _columns ??= new Columns();
        columns.Plan(startU + firstColumn * stepU, (int)stepU, (int)(lastColumn - firstColumn) + 1, width, lanes);
        var showing = Showing(image, source.GetPixelSpan<uint>(), width, height);
        var from = source.GetPixelSpan<uint>();
        ref var canvasPixels = ref MemoryMarshal.GetReference(to);
        for (var y = (int)firstRow; y <= lastRow; y++)
        {
            var v = (int)(startV + y * stepV);
            var row = v >> FractionBits;
            var (above, below) = (showing[row], showing[row + 1]);
            var (leftmost, rightmost) = (Math.Min(above.First, below.First), Math.Max(above.Last, below.Last));
            if (leftmost > rightmost || !columns.Narrow(leftmost, rightmost, out var first, out var last))
                continue;
            ref var pixel = ref Unsafe.Add(ref canvasPixels, (area.Top + y) * stride + area.Left + (int)firstColumn);
            columns.Draw(from.Slice(row * width, 2 * width), width, v >> 8 & 255, ref pixel, first, last);
        }
        return true;
    }

    /// <summary>The image columns and shares of each canvas column that a draw covers, and of each four of them.</summary>
    private sealed class Columns
    {
        // Beyond the mixed pixels, for reading four or eight at a time from near the end of a row.
        private const int Spare = 8;

        private int[] _column = [], _share = [];
        private Four[] _fours = [];
        private uint[] _mixed = [];
        private int _count, _lanes, _start, _step;

        /// <summary>How four canvas pixels find the mixed pixels that lie left and right of their places.</summary>
        private enum Reach : byte
        {
            // One by one, where the processor cannot pick bytes out of a vector or the columns lie far apart.
            Apart,

            // Within four columns, as at any scale from 1 up: four pixels read from the leftmost and from the next.
            Four,

            // Within seven columns, as when shrunk to half: eight pixels read from the leftmost.
            Eight,
        }

        private struct Four
        {
            public int Leftmost;
            public Reach Reach;

            // Which bytes to pick: for the left pixels, then for the right ones from the second four of eight.
            public Vector128<byte> Left, LeftOfSecond, Right, RightOfSecond;
            public Vector128<ushort> OfLeft, OfRight;
        }

        /// <param name="start">The place in the image of the first canvas column, in 65536ths of a pixel.</param>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Plan(long start, int step, int count, int width, int lanes)
        {
            (_count, _lanes, _start, _step) = (count, lanes, (int)start, step);
            if (_column.Length < count)
                (_column, _share, _fours) = (new int[count], new int[count], new Four[count / 4 + 1]);
            if (_mixed.Length < width + Spare)
                _mixed = new uint[width + Spare];
            for (var i = 0; i < count; i++)
            {
                var u = _start + i * step;
                (_column[i], _share[i]) = (u >> FractionBits, u >> 8 & 255);
            }
            if (lanes < 4)
                return;

            var (byLane, second, none) = (Vector128.Create(0x03020100u), Vector128.Create(16u * 0x01010101u), Vector128.Create(0x80808080u));
            for (var four = 0; four < count / 4; four++)
            {
                var at = 4 * four;
                var (leftmost, rightmost) = (Math.Min(_column[at], _column[at + 3]), Math.Max(_column[at], _column[at + 3]));
                var offsets = (Vector128.Create(_column[at], _column[at + 1], _column[at + 2], _column[at + 3]) - Vector128.Create(leftmost)).AsUInt32() << 2;
                var left = (offsets | offsets << 8 | offsets << 16 | offsets << 24) + byLane;
                var right = left + Vector128.Create(0x04040404u);
                var share = Vector128.Create(_share[at], _share[at + 1], _share[at + 2], _share[at + 3]).AsUInt32();
                var ofRight = (share | share << 16).AsUInt16();
                var reach = !CanSort ? Reach.Apart : rightmost - leftmost <= 3 ? Reach.Four : rightmost - leftmost <= 6 ? Reach.Eight : Reach.Apart;

                // Bytes beyond the first four are picked from the second, and each pick leaves the other's bytes clear.
                var (leftFirst, rightFirst) = (Vector128.LessThan(left, second), Vector128.LessThan(right, second));
                _fours[four] = new Four
                {
                    Leftmost = leftmost,
                    Reach = reach,
                    Left = (reach == Reach.Four ? left : Vector128.ConditionalSelect(leftFirst, left, none)).AsByte(),
                    LeftOfSecond = Vector128.ConditionalSelect(leftFirst, none, left - second).AsByte(),
                    Right = Vector128.ConditionalSelect(rightFirst, right, none).AsByte(),
                    RightOfSecond = Vector128.ConditionalSelect(rightFirst, none, right - second).AsByte(),
                    OfLeft = Vector128.Create((ushort)256) - ofRight,
                    OfRight = ofRight,
                };
            }
        }

        /// <summary>
        /// Narrows the planned columns to those that mix any image column from one before the leftmost showing to the
        /// rightmost, widened to whole fours, whose other pixels mix only clear ones and so leave the canvas as it is.
        /// </summary>
        /// <returns>False where no planned column mixes a showing one.</returns>
        public bool Narrow(int leftmost, int rightmost, out int first, out int last)
        {
            var low = (long)(leftmost - 1) << FractionBits;
            var (from, to) = Within(_start - low, _step, ((long)rightmost + 1 << FractionBits) - 1 - low);
            (first, last) = ((int)Math.Max(0, from), (int)Math.Min(_count - 1, to));
            if (first > last)
                return false;
            if (_lanes == 4)
                (first, last) = (first & ~3, Math.Min(_count - 1, last | 3));
            return true;
        }

        /// <param name="rows">The two image rows that the canvas row lies between.</param>
        /// <param name="down">How far from the first row to the second, in 256ths.</param>
        /// <param name="canvas">The canvas pixel of the first planned column.</param>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public unsafe void Draw(ReadOnlySpan<uint> rows, int width, int down, ref uint canvas, int first, int last)
        {
            var (left, right) = (Math.Min(_column[first], _column[last]), Math.Max(_column[first], _column[last]) + 1);
            fixed (uint* above = rows, mixed = _mixed)
            {
                MixRows(above + left, above + width + left, mixed + left, right - left + 1, down);
                var i = first;
                for (; _lanes == 4 && i + 3 <= last; i += 4)
                {
                    if (_fours[i >> 2].Reach == Reach.Apart)
                        DrawOneByOne(mixed, ref canvas, i, i + 3);
                    else
                        DrawFour(in _fours[i >> 2], mixed, ref Unsafe.Add(ref canvas, i));
                }
                DrawOneByOne(mixed, ref canvas, i, last);
            }
        }

        private unsafe void DrawOneByOne(uint* mixed, ref uint canvas, int first, int last)
        {
            for (var i = first; i <= last; i++)
            {
                var (a, b) = (mixed[_column[i]], mixed[_column[i] + 1]);
                Blend(ref Unsafe.Add(ref canvas, i), a == b ? a : ImageCopies.Mix(a, b, _share[i]));
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static unsafe void DrawFour(in Four four, uint* mixed, ref uint canvas)
        {
            var near = (byte*)(mixed + four.Leftmost);
            var firstFour = Vector128.Load(near);
            Vector128<uint> a, b;
            if (four.Reach == Reach.Four)
                (a, b) = (Pick(firstFour, four.Left), Pick(Vector128.Load(near + sizeof(uint)), four.Left));
            else
            {
                var secondFour = Vector128.Load(near + 4 * sizeof(uint));
                a = Pick(firstFour, four.Left) | Pick(secondFour, four.LeftOfSecond);
                b = Pick(firstFour, four.Right) | Pick(secondFour, four.RightOfSecond);
            }
            var over = Mix(a, b, (four.OfLeft, four.OfRight));
            var opacity = over >> 24;

            // Inside a drawing all is opaque, and in its margins all is clear; only its rim blends, and a test for a
            // flat fill would cost more than the mixing that it saves, as a drawing's colours change so often.
            if (Vector128.EqualsAll(opacity, Vector128.Create(255u)))
            {
                over.StoreUnsafe(ref canvas);
                return;
            }
            if (Vector128.EqualsAll(opacity, Vector128<uint>.Zero))
                return;

            // Premultiplied, a clear place adds nothing and an opaque one leaves nothing of what lies beneath.
            var under = Vector128.LoadUnsafe(ref canvas);
            var rest = Vector128.Create(256u) - opacity;
            (over + Mix(under, Vector128<uint>.Zero, ((rest | rest << 16).AsUInt16(), default))).StoreUnsafe(ref canvas);
        }

        /// <summary>Mixes two rows of pixels into a third, the same share of the second in each.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private unsafe void MixRows(uint* above, uint* below, uint* into, int count, int down)
        {
            var i = 0;
            if (_lanes == 4)
            {
                var ofBelow = Vector128.Create((ushort)down);
                var shares = (Vector128.Create((ushort)256) - ofBelow, ofBelow);
                for (; i + 4 <= count; i += 4)
                    Mix(Vector128.Load(above + i), Vector128.Load(below + i), shares).Store(into + i);
            }
            for (; i < count; i++)
                into[i] = ImageCopies.Mix(above[i], below[i], down);
        }
    }

    /// <summary>The four pixels of <paramref name="near"/> that <paramref name="bytes"/> pick, byte by byte.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<uint> Pick(Vector128<byte> near, Vector128<byte> bytes) =>
        (Ssse3.IsSupported ? Ssse3.Shuffle(near, bytes) : AdvSimd.Arm64.VectorTableLookup(near, bytes)).AsUInt32();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<uint> Mix(Vector128<uint> a, Vector128<uint> b, (Vector128<ushort> OfA, Vector128<ushort> OfB) shares)
    {
        // No product of a channel and a share outgrows 16 bits, and multiplying in halves of lanes is much cheaper.
        var evenBytes = Vector128.Create(EvenBytes);
        var even = ((a & evenBytes).AsUInt16() * shares.OfA + (b & evenBytes).AsUInt16() * shares.OfB).AsUInt32();
        var odd = ((a >> 8 & evenBytes).AsUInt16() * shares.OfA + (b >> 8 & evenBytes).AsUInt16() * shares.OfB).AsUInt32();
        return (even >> 8 & evenBytes) | odd & ~evenBytes;
    }
}
