namespace Quirkmind.Engine.Drawing;

/// <summary>A sprite turned into pixels at one scale.</summary>
internal sealed class Bake
{
    private readonly Sprite _sprite;
    private SKImage? _image;

    public Bake(Sprite sprite, float scale)
    {
        _sprite = sprite;
        Scale = scale;
        var area = sprite.Bounds.ToCanvas();
        Pixels = SKRectI.Ceiling(new SKRect(area.Left * scale, area.Top * scale, area.Right * scale, area.Bottom * scale), outwards: true);
    }

    public float Scale { get; }

    /// <summary>Where the image lies relative to the sprite's origin, y down.</summary>
    public SKRectI Pixels { get; }

    public long Bytes => 4L * Pixels.Width * Pixels.Height;

    public long LastUsed { get; set; }

    public SKImage Image => _image ??= Paint();

    public void Discard() => _image?.Dispose();

    private SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, Pixels.Width), Math.Max(1, Pixels.Height)));
        surface.Canvas.Translate(-Pixels.Left, -Pixels.Top);
        surface.Canvas.Scale(Scale);
        _sprite.DrawOn(surface.Canvas);
        return surface.Snapshot();
    }
}

/// <summary>Keeps baked sprites, since copying pixels costs a fraction of drawing curves.</summary>
internal sealed class Bakery : IDisposable
{
    private const float ScaleSteps = 512;
    private const float LongestSide = 8192;
    private const long MostIdleBytes = 12 << 20;

    private readonly Dictionary<(Sprite, int), Bake> _bakes = [];
    private readonly List<Bake> _ordered = [];
    private long _frame;

    public Bake Order(Sprite sprite, float scale)
    {
        var (width, height) = sprite.Bounds.Size;
        var steps = Math.Max(1, (int)MathF.Round(Math.Min(scale, LongestSide / Math.Max(width, height)) * ScaleSteps));
        if (!_bakes.TryGetValue((sprite, steps), out var bake))
        {
            _bakes.Add((sprite, steps), bake = new Bake(sprite, steps / ScaleSteps));
            _ordered.Add(bake);
        }
        bake.LastUsed = _frame;
        return bake;
    }

    /// <summary>Bakes this frame's new orders side by side and makes room for them.</summary>
    public void FinishFrame()
    {
        if (_ordered.Count > 0)
        {
            Parallel.ForEach(_ordered, static bake => _ = bake.Image);
            _ordered.Clear();
            DropStale();
        }
        _frame++;
    }

    public void Dispose()
    {
        foreach (var bake in _bakes.Values)
            bake.Discard();
    }

    private void DropStale()
    {
        var idleBytes = 0L;
        foreach (var (key, bake) in _bakes.Where(entry => entry.Value.LastUsed < _frame).OrderByDescending(entry => entry.Value.LastUsed))
        {
            idleBytes += bake.Bytes;
            if (idleBytes <= MostIdleBytes)
                continue;
            _bakes.Remove(key);
            bake.Discard();
        }
    }
}
