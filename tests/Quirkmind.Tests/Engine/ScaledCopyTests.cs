/*
 * Compares ScaledCopy.TryDraw with itself at one and four lanes, which must agree to the bit, and
 * then with a slow reference that mixes the same pixels in floating point. Image builds the source
 * both as an SKImage and as an array, so that Plain can compute from the very pixels that were
 * drawn. The backdrop is shared by all copies, because the result of blending depends on it. A
 * last test checks that places with a turn or a skew are refused.
 */
using System.Numerics;

namespace Quirkmind.Tests;

public sealed class ScaledCopyTests
{
    private const int Width = 200, Height = 180;

    [Theory]
    [InlineData(1.04f, 1.04f, 30.5f, 20.25f)]
    [InlineData(1f, 1f, 10.5f, 12.5f)]
    [InlineData(1.2f, 1.15f, -12.75f, 40f)]
    [InlineData(0.9f, 0.95f, 60.3f, -7.6f)]
    [InlineData(0.6f, 0.7f, 20f, 30f)]
    [InlineData(0.4f, 2.5f, 5.5f, 3f)]
    [InlineData(-1.1f, 1.1f, 150f, 10f)]
    [InlineData(1.07f, -0.93f, 4f, 120f)]
    public void FourAtATimeGiveThePixelsThatOneAtATimeDoCloseToAPlainMix(float scaleX, float scaleY, float x, float y)
    {
        // The fixed seed gives the same image and backdrop on each run, so a failure can be
        // repeated.
        var random = new Random(5);
        var (image, pixels) = Image(random);
        using var _ = image;
        // Scale comes first, so the translation is in canvas pixels and is not scaled.
        var place = Matrix3x2.CreateScale(scaleX, scaleY) * Matrix3x2.CreateTranslation(x, y);
        var backdrop = Enumerable.Range(0, Width * Height).Select(_ => Premultiplied(random)).ToArray();

        // A clip that cuts rows short leaves runs that are no multiple of four.
        var clip = new SKRectI(3, 5, 190, 171);
        // Right and bottom are exclusive, so a full row is 187 pixels: 46 groups of four and 3
        // left over.
        uint[] Copied(int lanes)
        {
            using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            using (var target = surface.PeekPixels())
                backdrop.CopyTo(target.GetPixelSpan<uint>());
            surface.Canvas.ClipRect(clip);
            Assert.True(ScaledCopy.TryDraw(surface.Canvas, image, place, lanes));
            using var after = surface.PeekPixels();
            return after.GetPixelSpan<uint>().ToArray();
        }

        var (one, four) = (Copied(1), Copied(4));
        // Without this, two draws that did nothing would pass as equal.
        Assert.NotEqual(backdrop, one);
        Assert.Equal(one, four);

        var (worst, at) = (0, -1);
        for (var i = 0; i < one.Length; i++)
        {
            if (Plain(pixels, place, backdrop[i], i % Width, i / Width, clip) is not { } expected)
                continue;
            for (var shift = 0; shift < 32; shift += 8)
            {
                // Each byte is compared on its own; a difference of whole pixels would let one
                // channel's error swamp the others.
                var off = Math.Abs((int)(one[i] >> shift & 255) - (int)(expected >> shift & 255));
                if (off > worst)
                    (worst, at) = (off, i);
            }
        }
        Assert.True(worst <= 3, $"off by {worst} at ({at % Width}, {at / Width})");
    }

    [Fact]
    public void TurnedPlacesAreLeftToOthers()
    {
        var (image, _) = Image(new Random(1));
        using var __ = image;
        using var surface = SKSurface.Create(new SKImageInfo(20, 20));
        // Even 0.01 radians, about half a degree, must be refused.
        Assert.False(ScaledCopy.TryDraw(surface.Canvas, image, Matrix3x2.CreateRotation(0.01f)));
        Assert.False(ScaledCopy.TryDraw(surface.Canvas, image, Matrix3x2.CreateSkew(0.1f, 0)));
    }

    /// <summary>
    /// The colour mixed in floating point from the four image pixels around a canvas pixel's centre, over the backdrop,
    /// or null where the pixel lies too near the image's edge to tell whether it is drawn.
    /// </summary>
    private static uint? Plain(uint[,] image, Matrix3x2 place, uint under, int x, int y, SKRectI clip)
    {
        Matrix3x2.Invert(place, out var back);
        // Pixel centres lie at halves, and the last 0.5 puts image pixel centres on whole numbers.
        // With scale 1 and a shift of 10.5, canvas x 11 gives 11.5 - 10.5 - 0.5 = 0.5, midway
        // between columns 0 and 1.
        var (u, v) = ((x + 0.5) * back.M11 + back.M31 - 0.5, (y + 0.5) * back.M22 + back.M32 - 0.5);
        var (lastU, lastV) = (image.GetLength(1) - 1, image.GetLength(0) - 1);
        const double Near = 1e-3;
        if (Math.Abs(u) < Near || Math.Abs(v) < Near || Math.Abs(u - lastU) < Near || Math.Abs(v - lastV) < Near)
            return null;
        // Outside the clip or the image the backdrop must come through unchanged.
        if (!clip.Contains(x, y) || u < 0 || v < 0 || u > lastU || v > lastV)
            return under;

        // The cap keeps column + 1 and row + 1 inside the array. A u of 68.4 in the 70 wide image
        // gives column 68 and across 0.4.
        var (column, row) = (Math.Min((int)u, lastU - 1), Math.Min((int)v, lastV - 1));
        var (across, down) = (u - column, v - row);
        double Channel(int shift)
        {
            double Of(int r, int c) => image[r, c] >> shift & 255;
            var top = Of(row, column) * (1 - across) + Of(row, column + 1) * across;
            var bottom = Of(row + 1, column) * (1 - across) + Of(row + 1, column + 1) * across;
            return top * (1 - down) + bottom * down;
        }

        // Source-over for premultiplied colours: the backdrop keeps the share that the opacity
        // leaves, and alpha is mixed by the same sum. As no channel exceeds its alpha, the sum
        // stays within 255 and cannot spill into the next byte.
        var opacity = Channel(24);
        var colour = 0u;
        for (var shift = 0; shift < 32; shift += 8)
            colour |= (uint)Math.Round(Channel(shift) + (under >> shift & 255) * (1 - opacity / 255)) << shift;
        return colour;
    }

    /// <summary>Clear, opaque and see-through pixels, and patches of one colour, which take a shortcut.</summary>
    private static (SKImage, uint[,]) Image(Random random)
    {
        var info = new SKImageInfo(70, 45, SKColorType.Bgra8888, SKAlphaType.Premul);
        var pixels = new uint[info.Height, info.Width];
        var flat = new uint[info.Width * info.Height];
        // Rows repeat in nines: one clear, three of one colour, five random. Three equal rows give
        // neighbouring rows whose four mixed pixels are the same.
        for (var i = 0; i < flat.Length; i++)
            flat[i] = pixels[i / info.Width, i % info.Width] = (i / info.Width % 9) switch
            {
                0 => 0,
                1 or 2 or 3 => 0xff336699,
                _ => Premultiplied(random),
            };
        using var bitmap = new SKBitmap(info);
        flat.CopyTo(bitmap.PeekPixels().GetPixelSpan<uint>());
        return (SKImage.FromBitmap(bitmap), pixels);
    }

    /// <summary>
    /// A quarter of the pixels are clear, a quarter opaque and the rest of any alpha. Channels are
    /// drawn from 0 to alpha inclusive, as premultiplied colours require.
    /// </summary>
    private static uint Premultiplied(Random random)
    {
        var alpha = random.Next(4) switch { 0 => 0, 1 => 255, _ => random.Next(256) };
        uint Channel() => (uint)random.Next(alpha + 1);
        return (uint)alpha << 24 | Channel() << 16 | Channel() << 8 | Channel();
    }
}
