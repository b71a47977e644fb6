using System.Buffers.Binary;
using Quirkmind.Desktop.Windowing;

namespace Quirkmind.Playtest.Verbs;

/// <summary>The icon files that the releases carry: PNGs for Linux menus, an .ico for Windows and an .icns for macOS.</summary>
public static class AppIcons
{
    /// <summary>The sizes that Linux menus, docks and task bars ask for.</summary>
    public static readonly int[] PngSizes = [16, 22, 24, 32, 48, 64, 128, 256, 512];

    private static readonly int[] IcoSizes = [16, 20, 24, 32, 40, 48, 64, 256];

    // Only the kinds that hold PNG data, which every macOS since 10.7 reads.
    private static readonly (string Type, int Size)[] IcnsKinds =
        [("ic11", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024)];

    public static int Save(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var size in PngSizes)
            File.WriteAllBytes(Path.Combine(folder, $"quirkmind-{size}.png"), Png(size));
        File.WriteAllBytes(Path.Combine(folder, "quirkmind.ico"), Ico([.. IcoSizes.Select(size => (size, Png(size)))]));
        File.WriteAllBytes(Path.Combine(folder, "quirkmind.icns"), Icns([.. IcnsKinds.Select(kind => (kind.Type, Png(kind.Size)))]));
        Console.WriteLine($"icons: {PngSizes.Length} pictures, quirkmind.ico and quirkmind.icns in {folder}");
        return 0;
    }

    public static byte[] Png(int size)
    {
        using var bitmap = IconPicture.Draw(size);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A Windows icon whose pictures are PNGs, each with its entry in the directory at the front.</summary>
    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        const int HeaderLength = 6, EntryLength = 16;
        var file = new byte[HeaderLength + EntryLength * pictures.Count + pictures.Sum(picture => picture.Png.Length)];
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(4), (ushort)pictures.Count);

        var offset = HeaderLength + EntryLength * pictures.Count;
        foreach (var (picture, index) in pictures.Select((picture, index) => (picture, index)))
        {
            var entry = file.AsSpan(HeaderLength + EntryLength * index, EntryLength);
            // A side of 256 does not fit a byte, and is written as 0.
            entry[0] = entry[1] = (byte)(picture.Size % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], picture.Png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            picture.Png.CopyTo(file, offset);
            offset += picture.Png.Length;
        }
        return file;
    }

    /// <summary>A macOS icon: a header, then each picture behind its kind and length, big-endian.</summary>
    public static byte[] Icns(IReadOnlyList<(string Type, byte[] Png)> pictures)
    {
        const int HeaderLength = 8;
        var file = new byte[HeaderLength + pictures.Sum(picture => HeaderLength + picture.Png.Length)];
        "icns"u8.CopyTo(file);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), file.Length);

        var offset = HeaderLength;
        foreach (var (type, png) in pictures)
        {
            System.Text.Encoding.ASCII.GetBytes(type).CopyTo(file, offset);
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(offset + 4), HeaderLength + png.Length);
            png.CopyTo(file, offset + HeaderLength);
            offset += HeaderLength + png.Length;
        }
        return file;
    }
}
