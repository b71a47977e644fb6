namespace Quirkmind.Engine.Drawing;

/// <summary>Keeps baked sprites, since copying pixels costs a fraction of drawing curves.</summary>
internal sealed class Bakery : IDisposable
{
    private const float LongestSide = 8192;
    private const long MostIdleBytes = 12 << 20;

    private readonly Dictionary<(Sprite, Matrix3x2), Bake> _bakes = [];
    private readonly List<Bake> _ordered = [];
    private long _frame;

    /// <param name="shape">From the sprite's units to pixels. The bake may differ from it where the image would be huge.</param>
    /// <param name="last">What was ordered for the same visual last time: mostly the same again, found without a search.</param>
    public Bake Order(Sprite sprite, Matrix3x2 shape, Bake? last = null)
    {
        if (last is { IsDiscarded: false } && last.Sprite == sprite && last.Ordered == shape)
        {
            last.LastUsed = _frame;
            return last;
        }

        var ordered = shape;
        var (width, height) = sprite.Bounds.Through(shape).Size;
        shape *= Math.Min(1, LongestSide / Math.Max(width, height));
        if (!_bakes.TryGetValue((sprite, shape), out var bake))
        {
            _bakes.Add((sprite, shape), bake = new Bake(sprite, shape));
            _ordered.Add(bake);
        }
        bake.Ordered = ordered;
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
