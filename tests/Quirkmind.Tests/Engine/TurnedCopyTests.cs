/*
 * Draws one image at a turned, scaled and shifted place with TurnedCopy.TryDraw, using one, four
 * and eight lanes, and demands the same pixels each time. One lane is the yardstick, so the test
 * proves agreement, not that the picture itself is right. Each copy starts from the same random
 * backdrop on a fresh surface, since see-through pixels blend with what lies below.
 */
using System.Numerics;

namespace Quirkmind.Tests;

public sealed class TurnedCopyTests
{
    /// <summary>
    /// The angles cover both directions, slight turns, near half turns on either side of 180, and
    /// steep ones. Some shifts push part of the image off the canvas.
    /// </summary>
    [Theory]
    [InlineData(2, 30.5f, 60.25f, 1f)]
    [InlineData(-3, 100f, 40f, 1.5f)]
    [InlineData(178, 120f, 100f, 1f)]
    [InlineData(7, 10.25f, 20.5f, 1f)]
    [InlineData(33, 60f, -15.75f, 1.3f)]
    [InlineData(95, 150.5f, 30f, 0.8f)]
    [InlineData(-140, 120f, 190f, 2.1f)]
    [InlineData(181, 170f, 140f, 1f)]
    public void EightOrFourAtATimeGiveThePixelsThatOneAtATimeDo(float degrees, float x, float y, float scale)
    {
        var random = new Random(3);
        using var image = Image(random);
        // The image is scaled and turned about its own corner and only then moved; another order
        // would swing the shift round too.
        var place = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180) * Matrix3x2.CreateTranslation(x, y);
        var backdrop = Enumerable.Range(0, 200 * 180).Select(_ => Premultiplied(random)).ToArray();

        uint[] Copied(int lanes)
        {
            using var surface = SKSurface.Create(new SKImageInfo(200, 180, SKColorType.Bgra8888, SKAlphaType.Premul));
            using (var pixels = surface.PeekPixels())
                backdrop.CopyTo(pixels.GetPixelSpan<uint>());
            // A clip that cuts rows short leaves runs that are no multiple of four or eight.
            surface.Canvas.ClipRect(new SKRect(3, 5, 190, 171));
            Assert.True(TurnedCopy.TryDraw(surface.Canvas, image, place, lanes));
            using var after = surface.PeekPixels();
            return after.GetPixelSpan<uint>().ToArray();
        }

        var (one, four, eight) = (Copied(1), Copied(4), Copied(8));
        // Equal results would mean nothing if no draw had touched the backdrop.
        Assert.NotEqual(backdrop, one);
        Assert.Equal(one, four);
        Assert.Equal(one, eight);
    }

    /// <summary>Clear, opaque and see-through pixels, and patches of one colour, which take a shortcut one by one.</summary>
    private static SKImage Image(Random random)
    {
        var info = new SKImageInfo(70, 45, SKColorType.Bgra8888, SKAlphaType.Premul);
        var pixels = new uint[info.Width * info.Height];
        // Rows repeat in nines: one clear, one of a single colour, seven random.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = (i / info.Width % 9) switch
            {
                0 => 0,
                1 => 0xff336699,
                _ => Premultiplied(random),
            };
        using var bitmap = new SKBitmap(info);
        pixels.CopyTo(bitmap.PeekPixels().GetPixelSpan<uint>());
        return SKImage.FromBitmap(bitmap);
    }

    private static uint Premultiplied(Random random)
    {
        // Half the pixels are fully clear or fully opaque. No channel may exceed alpha, so the
        // upper limit passed to Next, which is exclusive, is alpha + 1.
        var alpha = random.Next(4) switch { 0 => 0, 1 => 255, _ => random.Next(256) };
        uint Channel() => (uint)random.Next(alpha + 1);
        return (uint)alpha << 24 | Channel() << 16 | Channel() << 8 | Channel();
    }
}
