namespace Quirkmind.Desktop.Windowing;

/// <summary>The game's icon, drawn afresh at each size so that small ones stay sharp.</summary>
public static class IconPicture
{
    /// <summary>The lamp, as large as a transparent square of that size holds it.</summary>
    public static SKBitmap Draw(int size) => Draw(Icons.Lamp, size);

    internal static SKBitmap Draw(Sprite sprite, int size)
    {
        var bitmap = new SKBitmap(size, size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(size / 2f, size / 2f);
        canvas.Scale(size / Math.Max(sprite.Bounds.Size.X, sprite.Bounds.Size.Y));
        canvas.Translate(-sprite.Bounds.Centre.X, sprite.Bounds.Centre.Y);
        sprite.DrawOn(canvas);
        return bitmap;
    }
}
