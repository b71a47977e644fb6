namespace Quirkmind.Engine.Drawing;

/// <summary>Draws a scene on a canvas that keeps its pixels, repainting only what changed since the last time.</summary>
public sealed class Renderer : IDisposable
{
    private const int MostPatches = 8;

    // Joining two patches repaints the pixels around them that neither needs; keeping them apart costs another pass over
    // what lies in them, and repaints twice where they overlap, which is correct but slower.
    private const float PixelsWorthAPatch = 64 * 64;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly Bakery _bakery = new();
    private readonly DisplayList _list;
    private readonly SKPaint _paint = new(), _livePaint = new();

    // By tint, since a tinted sprite is drawn again in every frame; tints that a tween runs through are many, so it is
    // emptied when it has grown.
    private readonly Dictionary<SKColor, SKColorFilter> _filters = [];
    private const int MostFilters = 32;
    private readonly List<PixelRect> _damage = [], _hiding = [];
    private List<DrawItem> _items = [], _drawn = [];
    private View? _view;

    // The canvas's pixels, kept while the canvas lasts, for the copies that write into them directly.
    private SKCanvas? _pixelsOf;
    private SKPixmap? _pixels;

    public Renderer() => _list = new DisplayList(_bakery);

    public SKColor Background { get; init; } = SKColors.Black;

    /// <summary>Whether the covering picture is left out where a later one hides it; off, only to check that it changes nothing.</summary>
    public bool LeavesHoles { get; init; } = true;

    /// <summary>Says that the canvas is new or has lost its pixels.</summary>
    public void Invalidate() => _view = null;

    /// <summary>The rectangles of the canvas that the last draw repainted, in whole pixels.</summary>
    public IReadOnlyList<PixelRect> Repainted => _damage;

    /// <returns>Whether any pixel was repainted.</returns>
    public bool Draw(World world, SKCanvas canvas, View view)
    {
        (_items, _drawn) = (_drawn, _items);
        _list.Collect(world.Root, view, _items);
        _bakery.FinishFrame();

        _damage.Clear();
        if (view == _view && canvas == _pixelsOf)
            FindDamage();
        else
        {
            _damage.Add(new PixelRect(0, 0, canvas.DeviceClipBounds.Right, canvas.DeviceClipBounds.Bottom));
            _pixels?.Dispose();
            (_pixels, _pixelsOf) = (canvas.Surface?.PeekPixels(), canvas);
        }
        _view = view;

        foreach (var patch in _damage)
            Repaint(canvas, patch);
        return _damage.Count > 0;
    }

    public void Dispose()
    {
        ForgetFilters();
        _pixels?.Dispose();
        _bakery.Dispose();
        _paint.Dispose();
        _livePaint.Dispose();
    }

    private void FindDamage()
    {
        var (before, now) = (_drawn.Count, _items.Count);
        while (before > 0 && now > 0 && _drawn[before - 1] == _items[now - 1])
            (before, now) = (before - 1, now - 1);
        FindHiding(now);

        for (var i = 0; i < Math.Max(before, now); i++)
        {
            if (i < before && i < now && _drawn[i] == _items[i])
                continue;
            if (i < before)
                Damage(_drawn[i].Area);
            if (i < now)
                Damage(_items[i].Area);
        }
    }

    /// <summary>
    /// Where the unchanged items on top are opaque, in whole pixels: what lies there is theirs alone in both frames, so
    /// a change beneath, as a level moving under a panel, repaints nothing there.
    /// </summary>
    private void FindHiding(int unchangedFrom)
    {
        _hiding.Clear();
        for (var i = unchangedFrom; i < _items.Count; i++)
        {
            // A clip may cut the picture short of its solid pixels.
            if (SolidArea(_items[i]).Intersect(_items[i].Area) is { IsEmpty: false } solid)
                _hiding.Add(solid.RoundedIn());
        }
    }

    /// <summary>What is left of an area once the hiding rectangles that take a whole side of it are cut off.</summary>
    private PixelRect Unhidden(PixelRect area)
    {
        for (var cut = true; cut && !area.IsEmpty;)
        {
            cut = false;
            foreach (var hiding in _hiding)
            {
                var (across, upright) = (hiding.Left <= area.Left && hiding.Right >= area.Right, hiding.Top <= area.Top && hiding.Bottom >= area.Bottom);
                var trimmed = area;
                if (across && hiding.Top <= area.Top)
                    trimmed = trimmed with { Top = Math.Max(area.Top, hiding.Bottom) };
                else if (across && hiding.Bottom >= area.Bottom)
                    trimmed = trimmed with { Bottom = Math.Min(area.Bottom, hiding.Top) };
                else if (upright && hiding.Left <= area.Left)
                    trimmed = trimmed with { Left = Math.Max(area.Left, hiding.Right) };
                else if (upright && hiding.Right >= area.Right)
                    trimmed = trimmed with { Right = Math.Min(area.Right, hiding.Left) };
                if (trimmed != area)
                    (area, cut) = (trimmed, true);
                if (area.IsEmpty)
                    break;
            }
        }
        return area;
    }

    private void Damage(PixelRect area)
    {
        area = Unhidden(area.RoundedOut());
        if (area.IsEmpty)
            return;
        for (var i = _damage.Count - 1; i >= 0; i--)
        {
            if (Waste(_damage[i], area) > PixelsWorthAPatch)
                continue;
            area = area.Union(_damage[i]);
            _damage.RemoveAt(i);
            i = _damage.Count;
        }
        _damage.Add(area);
        if (_damage.Count > MostPatches)
            JoinCheapestPair();
    }

    // Things that move far apart keep patches of their own, and too many patches give up the pixels they least need.
    private void JoinCheapestPair()
    {
        var (first, second, least) = (0, 1, float.PositiveInfinity);
        for (var i = 0; i < _damage.Count; i++)
        {
            for (var j = i + 1; j < _damage.Count; j++)
            {
                if (Waste(_damage[i], _damage[j]) is var waste && waste < least)
                    (first, second, least) = (i, j, waste);
            }
        }
        var joined = _damage[first].Union(_damage[second]);
        _damage.RemoveAt(second);
        _damage.RemoveAt(first);
        Damage(joined);
    }

    /// <summary>The pixels that one patch around both would repaint more than the two apart.</summary>
    private static float Waste(PixelRect a, PixelRect b) => a.Union(b).Count - a.Count - b.Count;

    private void Repaint(SKCanvas canvas, PixelRect patch)
    {
        canvas.Save();
        canvas.ClipRect(patch.ToCanvas());

        // What lies beneath an opaque picture that fills the patch would be painted over, and needs no drawing.
        var covering = Covering(patch);
        if (covering < 0)
            canvas.Clear(Background);
        for (var i = Math.Max(0, covering); i < _items.Count; i++)
        {
            var item = _items[i];
            if (!item.Area.Overlaps(patch))
                continue;
            canvas.Save();
            canvas.ClipRect(item.Area.ToCanvas());
            if (i == covering && LeavesHoles && Hole(patch, covering) is { IsEmpty: false } hole)
                canvas.ClipRect(hole.ToCanvas(), SKClipOperation.Difference);
            Draw(canvas, item, covers: i == covering);
            canvas.Restore();
        }
        canvas.Restore();
    }

    /// <summary>
    /// The largest part of the patch where an untinted picture drawn later leaves nothing of what lies beneath, as a
    /// moving figure over the backdrop, which the covering picture then need not be copied into; or an empty rectangle.
    /// </summary>
    private PixelRect Hole(PixelRect patch, int covering)
    {
        PixelRect largest = default;
        for (var i = covering + 1; i < _items.Count; i++)
        {
            var item = _items[i];
            if (item.Bake is not { } bake || item.Tint != SKColors.White || !item.Area.Overlaps(patch) || bake.SolidPixels is not { IsEmpty: false } solid)
                continue;
            var hole = Opaque(solid, Place(bake, item.Matrix)).Intersect(item.Area).Intersect(patch);
            if (hole.Count > largest.Count)
                largest = hole;
        }
        return largest.Count >= PixelsWorthAPatch ? largest : default;
    }

    /// <summary>
    /// The canvas's whole pixels that an image's opaque rectangle, placed so, leaves wholly opaque, whichever pixels
    /// of the image a place mixes; an empty rectangle where it is turned too far to tell cheaply.
    /// </summary>
    private static PixelRect Opaque(SKRectI solid, Matrix3x2 place)
    {
        if (Math.Abs(place.M12) * 2 > new Vec2(place.M11, place.M12).Length)
            return default;

        // A place mixes the pixel that it lies in with the next, and the copies round places to 65536ths of a pixel:
        // a pixel and a half in from the edges is inside, whatever the rounding.
        Span<Vec2> corners =
        [
            new Vec2(solid.Left + 1.5f, solid.Top + 1.5f).Through(place), new Vec2(solid.Right - 1.5f, solid.Top + 1.5f).Through(place),
            new Vec2(solid.Left + 1.5f, solid.Bottom - 1.5f).Through(place), new Vec2(solid.Right - 1.5f, solid.Bottom - 1.5f).Through(place),
        ];
        Span<float> xs = [corners[0].X, corners[1].X, corners[2].X, corners[3].X];
        Span<float> ys = [corners[0].Y, corners[1].Y, corners[2].Y, corners[3].Y];
        xs.Sort();
        ys.Sort();

        // Within the two edges on each side, which a turn of less than 30° keeps on that side; then only the pixels whose
        // middles lie inside, less one more for safety.
        return new(MathF.Ceiling(xs[1] - 0.5f) + 1, MathF.Ceiling(ys[1] - 0.5f) + 1, MathF.Floor(xs[2] - 0.5f), MathF.Floor(ys[2] - 0.5f));
    }

    /// <summary>From a bake's pixels to the canvas's.</summary>
    private static Matrix3x2 Place(Bake bake, Matrix3x2 m)
    {
        Matrix3x2.Invert(bake.Shape, out var unbake);
        return Matrix3x2.CreateTranslation(bake.Pixels.Left, bake.Pixels.Top)
            * (IsExact(bake, m) ? Matrix3x2.CreateTranslation(MathF.Round(m.M31), MathF.Round(m.M32)) : unbake * m);
    }

    /// <summary>The topmost item that is opaque all over the patch, or -1.</summary>
    private int Covering(PixelRect patch)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            if (patch.IsInside(item.Area) && SolidArea(item) is { IsEmpty: false } solid && patch.IsInside(solid))
                return i;
        }
        return -1;
    }

    /// <summary>
    /// Where a sprite that lies as it was baked, or an opaque block that lies square, is wholly opaque, in the target's
    /// pixels, or an empty rectangle.
    /// </summary>
    private static PixelRect SolidArea(DrawItem item)
    {
        if (item.Bake is null && item.Visual.IsOpaque && item.Tint.Alpha == 255 && item.Matrix.M12 == 0 && item.Matrix.M21 == 0)
            return PixelRect.Of(item.Visual.Bounds, item.Matrix).RoundedIn();
        if (item.Bake is not { } bake || item.Tint.Alpha != 255 || !IsExact(bake, item.Matrix) || bake.SolidPixels is not { IsEmpty: false } solid)
            return default;
        var (x, y) = (bake.Pixels.Left + MathF.Round(item.Matrix.M31), bake.Pixels.Top + MathF.Round(item.Matrix.M32));
        return new(x + solid.Left, y + solid.Top, x + solid.Right, y + solid.Bottom);
    }

    private static bool IsExact(Bake bake, Matrix3x2 m) => bake.Shape == m with { Translation = default };

    /// <param name="covers">Whether the item is opaque over all that the canvas's clip lets through.</param>
    private void Draw(SKCanvas canvas, DrawItem item, bool covers)
    {
        var m = item.Matrix;
        if (item.Bake is not { } bake)
        {
            canvas.Concat(ForCanvas(m));
            _livePaint.Reset();
            item.Visual.DrawLive(canvas, item.Tint, _livePaint);
            return;
        }

        _paint.Color = SKColors.White.WithAlpha(item.Tint.Alpha);
        _paint.ColorFilter = FilterFor(item.Tint.WithAlpha(255));

        // A sprite that lies as it was baked goes pixel on pixel, which is both sharper and cheaper.
        var exact = IsExact(bake, m);
        var place = Place(bake, m);
        if (place.M12 != 0 && item.Tint == SKColors.White && _pixels is not null
            && TurnedCopy.TryDraw(_pixels, canvas.DeviceClipBounds, bake.Image, bake.ImagePixels, place))
            return;
        if (!exact && place.M12 == 0 && place.M21 == 0 && item.Tint == SKColors.White && _pixels is not null
            && ScaledCopy.TryDraw(_pixels, canvas.DeviceClipBounds, bake.Image, bake.ImagePixels, place))
            return;

        canvas.Concat(ForCanvas(place));
        if (covers && item.Tint == SKColors.White && bake.Solid is { } solid)
            canvas.DrawImage(solid, bake.SolidPixels.Left, bake.SolidPixels.Top, Exact, _paint);
        else
            canvas.DrawImage(bake.Image, 0, 0, exact ? Exact : Smooth, _paint);
    }

    private SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (_filters.TryGetValue(tint, out var filter))
            return filter;
        if (_filters.Count == MostFilters)
            ForgetFilters();
        return _filters[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void ForgetFilters()
    {
        _paint.ColorFilter = null;
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }

    private static SKMatrix ForCanvas(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
