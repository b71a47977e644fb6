using System.Buffers.Binary;

namespace Quirkmind.Playtest.Live;

/// <summary>Reads the X server's own picture format, as xwd writes it for a true-colour display.</summary>
internal static class Xwd
{
    private const int ZPixmap = 2;

    public static SKBitmap Read(byte[] file)
    {
        uint Field(int index) => BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(4 * index));
        var (headerLength, format, width, height) = ((int)Field(0), Field(2), (int)Field(4), (int)Field(5));
        var (leastFirst, bitsPerPixel, rowBytes, colours) = (Field(7) == 0, Field(11), (int)Field(12), (int)Field(19));
        if (format != ZPixmap || bitsPerPixel != 32 || !leastFirst)
            throw new PlaytestFailure($"cannot read a picture of format {format} with {bitsPerPixel} bits a pixel");

        // Each colour map entry takes 12 bytes, and true colour needs none of them.
        var pixels = headerLength + 12 * colours;
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        for (var y = 0; y < height; y++)
        {
            var row = file.AsSpan(pixels + y * rowBytes, width * 4);
            for (var x = 0; x < width; x++)
                bitmap.SetPixel(x, y, new SKColor(row[4 * x + 2], row[4 * x + 1], row[4 * x]));
        }
        return bitmap;
    }
}
