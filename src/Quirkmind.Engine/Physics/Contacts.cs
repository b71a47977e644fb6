namespace Quirkmind.Engine.Physics;

/// <summary>Finds out which boxes touch, and tells them.</summary>
public sealed class Contacts
{
    // A body stops this deep in a solid, so that it still counts as touching.
    private const float Skin = 0.5f;

    private readonly List<Box> _boxes = [];
    private readonly List<(Box A, Box B)> _touching = [];
    private bool _updating;

    /// <summary>Whether anyone has been told of a contact or of the mouse since this was last cleared.</summary>
    internal bool HasTold { get; set; }

    /// <summary>Reports exits first, so that a contact that remains has the last word.</summary>
    public void Update()
    {
        if (_updating)
            return;

        _updating = true;
        EndWhere(0, static (pair, _) => !Touch(pair.A, pair.B));
        for (var i = 0; i < _boxes.Count; i++)
        {
            for (var j = i + 1; j < _boxes.Count; j++)
            {
                var pair = (A: _boxes[i], B: _boxes[j]);
                if (!Touch(pair.A, pair.B))
                    continue;

                var known = _touching.Contains(pair);
                if (!known)
                    _touching.Add(pair);
                Tell(pair.A, pair.B, known ? pair.A.Stayed : pair.A.Entered);
                if (pair.A.IsActive && pair.B.IsActive)
                    Tell(pair.B, pair.A, known ? pair.B.Stayed : pair.B.Entered);
            }
        }
        _updating = false;
    }

    internal void Add(Box box) => _boxes.Add(box);

    internal void Remove(Box box) => _boxes.Remove(box);

    internal void Separate(Box box) => EndWhere(box, static (pair, box) => pair.A == box || pair.B == box);

    internal void ReportMouse(Pointers pointers)
    {
        for (var i = 0; i < _boxes.Count; i++)
        {
            if (_boxes[i] is { IsActive: true, Node.IsDoomed: false } box)
                HasTold |= box.ReportMouse(pointers);
        }
    }

    internal void PushOutOfSolids(Box mover)
    {
        foreach (var solid in _boxes)
        {
            if (solid == mover || solid.IsTrigger || !Touch(mover, solid))
                continue;

            var depth = mover.ScreenArea.Intersect(solid.ScreenArea).Size;
            var away = mover.ScreenArea.Centre - solid.ScreenArea.Centre;
            mover.Node.ScreenPosition += depth.X < depth.Y
                ? (MathF.CopySign(Math.Max(0, depth.X - Skin), away.X), 0)
                : (0, MathF.CopySign(Math.Max(0, depth.Y - Skin), away.Y));
        }
    }

    // A box waits for its start, in which its listeners are wired; they would miss an earlier entry.
    private static bool Touch(Box a, Box b) =>
        a is { IsActive: true, HasStarted: true } && b is { IsActive: true, HasStarted: true }
        && (Seeks(a, b) || Seeks(b, a)) && a.ScreenArea.Overlaps(b.ScreenArea);

    // Solids that only stand in each other's way, like two overlapping rocks, have not collided.
    private static bool Seeks(Box box, Box other) => box.Node.Find<Body>() is { } body && (!body.IsKinematic || box.IsTrigger || other.IsTrigger);

    private void Tell(Box box, Box other, Action<Contact>? listener)
    {
        if (box.Node.IsDoomed || listener is null)
            return;
        HasTold = true;
        listener(new Contact(other.Node, IsSolid: !box.IsTrigger && !other.IsTrigger));
    }

    private void EndWhere<T>(T argument, Func<(Box A, Box B), T, bool> isOver)
    {
        // A listener may hide boxes and so shorten the list.
        for (var i = _touching.Count - 1; i >= 0; i = Math.Min(i, _touching.Count) - 1)
        {
            var (a, b) = _touching[i];
            if (!isOver((a, b), argument))
                continue;

            _touching.RemoveAt(i);
            Tell(a, b, a.Exited);
            Tell(b, a, b.Exited);
        }
    }
}
