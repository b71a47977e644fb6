/*
 * Turns the node tree into a flat list of draw items by walking it depth first, a node's visuals
 * before its children. Matrix, tint and clip are passed down and combined on the way. Children
 * drawn on top are set aside in a shared list and visited later, and each visible visual with a
 * sprite orders its bake from the bakery. Collect refills the caller's list on each call.
 */
namespace Quirkmind.Engine.Drawing;

/// <summary>One thing to draw, in the target's pixels. Equal items draw equal pixels.</summary>
internal readonly record struct DrawItem(Visual Visual, Bake? Bake, int Version, Matrix3x2 Matrix, SKColor Tint, PixelRect Area);

/// <summary>Flattens the scene into the items that it draws, back to front.</summary>
internal sealed class DisplayList(Bakery bakery)
{
    private readonly List<(Node Node, Matrix3x2 Parent)> _onTop = [];
    private List<DrawItem> _items = [];
    private float _viewScale;

    public void Collect(Node root, View view, List<DrawItem> items)
    {
        _items = items;
        var matrix = view.Matrix;
        _viewScale = matrix.M11;
        items.Clear();
        var screen = PixelRect.Of(new Rect(0, 0, view.Screen.X, view.Screen.Y), matrix);
        Visit(root, matrix, SKColors.White, screen);
        VisitDeferred(0, screen);
    }

    private void Visit(Node node, Matrix3x2 parent, SKColor tint, PixelRect clip)
    {
        var matrix = node.LocalMatrix * parent;
        tint = tint.Times(node.Tint);
        // Nothing below a flattened or fully transparent node could show either, so the whole
        // branch is skipped.
        if (matrix.GetDeterminant() == 0 || tint.Alpha == 0)
            return;

        if (node.Clip is { } own)
            clip = clip.Intersect(PixelRect.Of(own, matrix));

        foreach (var visual in node.Visuals)
        {
            if (visual is { Enabled: true, IsBlank: false })
                Add(visual, matrix, tint, clip);
        }

        // Marks where this branch's deferred nodes begin, so that those of outer branches stay
        // queued.
        var deferred = _onTop.Count;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not { Shown: true } child)
                continue;
            if (child.DrawnOnTop)
                _onTop.Add((child, matrix));
            else
                Visit(child, matrix, tint, clip);
        }

        // Otherwise the deferred nodes wait for an enclosing node that passes this test, or for
        // the end of Collect.
        if (node.Clip is not null && node.Frame == node)
            VisitDeferred(deferred, clip);
    }

    private void VisitDeferred(int first, PixelRect clip)
    {
        // Visiting may queue further nodes, so the count is read anew each time. Deferred nodes
        // keep their parent's matrix but start from a white tint and the clip given here.
        for (var i = first; i < _onTop.Count; i++)
            Visit(_onTop[i].Node, _onTop[i].Parent, SKColors.White, clip);
        _onTop.RemoveRange(first, _onTop.Count - first);
    }

    private void Add(Visual visual, Matrix3x2 matrix, SKColor tint, PixelRect clip)
    {
        if (visual.Window is { } window)
            clip = clip.Intersect(PixelRect.Of(window, matrix));

        // Grown before clipping, so the margin cannot reach outside the clip. What ends up empty
        // orders no bake.
        var area = PixelRect.Of(visual.Bounds, matrix).Grown(2).Intersect(clip);
        if (area.IsEmpty)
            return;

        var bake = visual.Drawing is { } sprite ? visual.DrawnBake = bakery.Order(sprite, BakingShape(visual, matrix), visual.DrawnBake) : null;
        _items.Add(new DrawItem(visual, bake, visual.Version, matrix, tint, area));
    }

    /// <summary>Exact while size and angle hold still, for sharpness; while they change, upright at a size that lasts many frames.</summary>
    private Matrix3x2 BakingShape(Visual visual, Matrix3x2 matrix)
    {
        // Without the translation, a sprite that only moves counts as holding still and keeps its
        // bake.
        var shape = matrix with { Translation = default };
        var before = visual.DrawnShape;
        visual.DrawnShape = shape;
        if (before == default || before == shape)
            return shape;

        var scale = Math.Max(new Vec2(shape.M11, shape.M12).Length, new Vec2(shape.M21, shape.M22).Length);
        // Rounds up to a power of two, but tolerates 15% enlargement: at 2.3 times the view's
        // scale the bake is 2 times, at 2.5 it is 4 times. Anything smaller than the view's scale
        // is baked at that scale.
        var doublings = MathF.Ceiling(MathF.Log2(scale / _viewScale / 1.15f));
        return Matrix3x2.CreateScale(1, -1) * (_viewScale * MathF.Pow(2, Math.Max(0, doublings)));
    }
}
