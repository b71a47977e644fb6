namespace Quirkmind.Engine.Input;

public static class HitTest
{
    /// <summary>The topmost node at or below <paramref name="node"/> that takes a press at a point in its parent's units.</summary>
    public static Node? TargetAt(this Node node, Vec2 point)
    {
        if (!node.Shown || !node.TakesPointer || node.DrawnOnTop || node.IsDoomed || !Matrix3x2.Invert(node.LocalMatrix, out var inverse))
            return null;

        var local = point.Through(inverse);
        if (node.Clip is { } clip && !clip.Contains(local))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i].TargetAt(local) is { } hit)
                return hit;
        }

        foreach (var visual in node.Visuals)
        {
            if (visual.Enabled && visual.Covers(local))
                return node;
        }
        return null;
    }

    /// <summary>The nearest node from this one upwards whose callbacks pass the test.</summary>
    public static Node? Handler(this Node? node, Func<PointerEvents, bool> handles)
    {
        while (node is not null && !(node.Events is { } events && handles(events)))
            node = node.Parent;
        return node;
    }
}
