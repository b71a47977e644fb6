namespace Quirkmind.Engine.Drawing;

/// <summary>A sprite turned into pixels at one size and angle.</summary>
internal sealed class Bake
{
    private readonly Sprite _sprite;
    private SKImage? _image;

    /// <param name="shape">From the sprite's units to pixels, whose y runs down. It moves nothing.</param>
    public Bake(Sprite sprite, Matrix3x2 shape)
    {
        _sprite = sprite;
        Shape = shape;
        var area = sprite.Bounds.Through(shape);
        Pixels = SKRectI.Ceiling(new SKRect(area.Left, area.Bottom, area.Right, area.Top), outwards: true);

        // A clear rim, for the edges to fade into when the image is turned.
        Pixels = SKRectI.Inflate(Pixels, 1, 1);
    }

    public Matrix3x2 Shape { get; }

    /// <summary>Where the image lies relative to the sprite's origin.</summary>
    public SKRectI Pixels { get; }

    public long Bytes => 4L * Pixels.Width * Pixels.Height;

    public long LastUsed { get; set; }

    public SKImage Image => _image ??= Paint();

    public void Discard() => _image?.Dispose();

    private SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height));
        surface.Canvas.Concat(new SKMatrix(Shape.M11, -Shape.M21, -Pixels.Left, Shape.M12, -Shape.M22, -Pixels.Top, 0, 0, 1));
        _sprite.DrawOn(surface.Canvas);
        return surface.Snapshot();
    }
}
