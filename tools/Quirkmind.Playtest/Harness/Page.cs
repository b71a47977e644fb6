/*
 * Fits captioned pictures into equal cells, filled row by row and sized by the widest and the
 * tallest picture. The grid overload draws them on one surface, then passes its snapshot to the
 * other overload, which encodes and writes any single picture.
 */
namespace Quirkmind.Playtest.Harness;

/// <summary>Lays captioned pictures out in a grid and writes them as one PNG.</summary>
public static class Page
{
    private const int Gap = 8, CaptionHeight = 34;

    public static void Save(string path, IReadOnlyList<(string Caption, SKImage Picture)> pictures, int columns, float scale = 1)
    {
        // Fewer pictures than columns would leave blank cells on the right. The list must hold
        // something, or Max throws below.
        columns = Math.Min(columns, pictures.Count);
        var width = (int)(pictures.Max(entry => entry.Picture.Width) * scale);
        var height = (int)(pictures.Max(entry => entry.Picture.Height) * scale);
        // Rounds up, so 7 pictures in 3 columns take 3 rows.
        var rows = (pictures.Count + columns - 1) / columns;

        using var surface = SKSurface.Create(new SKImageInfo(columns * (width + Gap) - Gap, rows * (height + CaptionHeight)));
        var canvas = surface.Canvas;
        canvas.Clear(Palette.Ink);
        foreach (var (index, (caption, picture)) in pictures.Index())
        {
            var (left, top) = (index % columns * (width + Gap), index / columns * (height + CaptionHeight));
            new Pen(canvas).Letters(caption, left + width / 2, top + CaptionHeight / 2, 22, Palette.Cream);
            var place = SKRect.Create(left, top + CaptionHeight, picture.Width * scale, picture.Height * scale);
            canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        using var page = surface.Snapshot();
        Save(path, page);
    }

    public static void Save(string path, SKImage picture)
    {
        // A bare file name has an empty directory part, which CreateDirectory rejects, hence the
        // full path first.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
