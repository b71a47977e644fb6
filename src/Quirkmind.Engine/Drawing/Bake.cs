namespace Quirkmind.Engine.Drawing;

/// <summary>A sprite turned into pixels at one size and angle.</summary>
internal sealed class Bake
{
    // Smaller ones cost little to draw whatever lies beneath them.
    private const int LeastSolidSide = 64;

    // Where the opaque rows narrow by more than this, as at rounded corners, the solid part ends.
    private const float SolidNarrowing = 0.9f;

    private SKImage? _image, _solid;
    private SKPixmap? _imagePixels;
    private SKRectI _solidPixels;

    /// <param name="shape">From the sprite's units to pixels, whose y runs down. It moves nothing.</param>
    public Bake(Sprite sprite, Matrix3x2 shape)
    {
        (Sprite, Shape, Ordered) = (sprite, shape, shape);
        Pixels = SKRectI.Ceiling(PixelRect.Of(sprite.Bounds, shape).ToCanvas(), outwards: true);

        // A clear rim, for the edges to fade into when the image is turned.
        Pixels = SKRectI.Inflate(Pixels, 1, 1);
    }

    public Sprite Sprite { get; }

    public Matrix3x2 Shape { get; }

    /// <summary>The shape last asked for, which the bake may have shrunk.</summary>
    public Matrix3x2 Ordered { get; set; }

    public bool IsDiscarded { get; private set; }

    /// <summary>Where the image lies relative to the sprite's origin.</summary>
    public SKRectI Pixels { get; }

    public long Bytes => 4L * Pixels.Width * Pixels.Height;

    public long LastUsed { get; set; }

    public SKImage Image => _image ??= Paint();

    /// <summary>The image's pixels in memory, kept, since a sprite that moves is copied from them in every frame.</summary>
    public SKPixmap ImagePixels => _imagePixels ??= Image.PeekPixels();

    /// <summary>A rectangle of the image, in its pixels, that is wholly opaque, or an empty one.</summary>
    public SKRectI SolidPixels
    {
        get
        {
            _ = Image;
            return _solidPixels;
        }
    }

    /// <summary>
    /// The part of the image inside <see cref="SolidPixels"/>, which the drawing library copies row by row instead of
    /// mixing pixel by pixel. It shares the image's pixels.
    /// </summary>
    public SKImage? Solid
    {
        get
        {
            _ = Image;
            return _solid;
        }
    }

    public void Discard()
    {
        IsDiscarded = true;
        _imagePixels?.Dispose();
        _solid?.Dispose();
        _image?.Dispose();
    }

    private SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height));
        surface.Canvas.Concat(new SKMatrix(Shape.M11, -Shape.M21, -Pixels.Left, Shape.M12, -Shape.M22, -Pixels.Top, 0, 0, 1));
        Sprite.DrawOn(surface.Canvas);
        var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        _solidPixels = FindSolid(pixels);
        if (!_solidPixels.IsEmpty)
        {
            var info = pixels.Info with { Width = _solidPixels.Width, Height = _solidPixels.Height, AlphaType = SKAlphaType.Opaque };
            var corner = pixels.GetPixels(_solidPixels.Left, _solidPixels.Top);
            _solid = SKImage.FromPixels(info, corner, pixels.RowBytes);
        }
        return image;
    }

    /// <summary>Grows a band of opaque rows up and down from the middle, as long as they stay about as wide.</summary>
    private static SKRectI FindSolid(SKPixmap pixmap)
    {
        var (width, height) = (pixmap.Width, pixmap.Height);
        if (width < LeastSolidSide || height < LeastSolidSide || pixmap.BytesPerPixel != sizeof(uint))
            return SKRectI.Empty;
        var pixels = pixmap.GetPixelSpan<uint>();
        var stride = pixmap.RowBytes / sizeof(uint);
        var centre = height / 2;
        if (OpaqueRun(pixels.Slice(centre * stride, width)) is not var (left, right) || right - left + 1 < LeastSolidSide)
            return SKRectI.Empty;

        var narrowest = (right - left + 1) * SolidNarrowing;
        var (top, bottom) = (centre, centre);
        bool Keeps(ReadOnlySpan<uint> row, ref int left, ref int right)
        {
            if (OpaqueRun(row) is not var (runLeft, runRight) || Math.Min(right, runRight) - Math.Max(left, runLeft) + 1 < narrowest)
                return false;
            (left, right) = (Math.Max(left, runLeft), Math.Min(right, runRight));
            return true;
        }
        while (top > 0 && Keeps(pixels.Slice((top - 1) * stride, width), ref left, ref right))
            top--;
        while (bottom < height - 1 && Keeps(pixels.Slice((bottom + 1) * stride, width), ref left, ref right))
            bottom++;
        return bottom - top + 1 < LeastSolidSide ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }

    /// <summary>The columns of the opaque run through the middle of a row, if the middle is opaque.</summary>
    private static (int Left, int Right)? OpaqueRun(ReadOnlySpan<uint> row)
    {
        var middle = row.Length / 2;
        if (row[middle] >> 24 != 255)
            return null;
        var (left, right) = (middle, middle);
        while (left > 0 && row[left - 1] >> 24 == 255)
            left--;
        while (right < row.Length - 1 && row[right + 1] >> 24 == 255)
            right++;
        return (left, right);
    }
}
