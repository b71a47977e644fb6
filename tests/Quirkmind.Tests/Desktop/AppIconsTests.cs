/*
 * Checks the drawn icon pictures by decoding them, and the ICO and ICNS containers by walking
 * their bytes as a reader would. Both containers must hold the given PNG bytes unchanged.
 */
using System.Buffers.Binary;
using Quirkmind.Playtest.Verbs;

namespace Quirkmind.Tests;

public sealed class AppIconsTests
{
    [Theory]
    [InlineData(16)]
    [InlineData(256)]
    public void EachSizeIsDrawnAfreshWithInkInTheMiddle(int size)
    {
        using var picture = SKBitmap.Decode(AppIcons.Png(size));

        Assert.Equal((size, size), (picture.Width, picture.Height));
        Assert.True(picture.GetPixel(size / 2, size / 2).Alpha == 255);
        Assert.True(picture.GetPixel(0, 0).Alpha == 0);
    }

    [Fact]
    public void TheIcoDirectoryPointsAtEachPicture()
    {
        byte[][] pngs = [AppIcons.Png(16), AppIcons.Png(256)];
        var ico = AppIcons.Ico([(16, pngs[0]), (256, pngs[1])]);

        // Three little-endian 16-bit fields: reserved 0, type 1 for icons, and a count of 2.
        Assert.Equal([0, 0, 1, 0, 2, 0], ico[..6]);
        for (var index = 0; index < 2; index++)
        {
            var entry = ico.AsSpan(6 + 16 * index, 16);
            var (length, offset) = (BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), BinaryPrimitives.ReadInt32LittleEndian(entry[12..]));
            // The width has a single byte, so 256 is stored as 0.
            Assert.Equal(index == 0 ? 16 : 0, entry[0]);
            Assert.Equal(pngs[index], ico[offset..(offset + length)]);
        }
        // A 6-byte header, two 16-byte entries and the pictures, with no padding between them.
        Assert.Equal(6 + 32 + pngs.Sum(png => png.Length), ico.Length);
    }

    [Fact]
    public void TheIcnsEntriesRunToItsStatedEnd()
    {
        var png = AppIcons.Png(32);
        var icns = AppIcons.Icns([("ic11", png), ("ic12", AppIcons.Png(64))]);

        Assert.Equal("icns"u8.ToArray(), icns[..4]);
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        List<string> kinds = [];
        // An entry's length counts its own 8-byte header, so adding it lands on the next entry,
        // and a wrong length would give a wrong kind.
        for (var offset = 8; offset < icns.Length; offset += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(offset + 4)))
            kinds.Add(System.Text.Encoding.ASCII.GetString(icns, offset, 4));
        Assert.Equal(["ic11", "ic12"], kinds);
        // The first picture follows 8 bytes of file header and 8 of entry header.
        Assert.Equal(png, icns[16..(16 + png.Length)]);
    }
}
