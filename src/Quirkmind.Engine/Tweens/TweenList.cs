namespace Quirkmind.Engine.Tweens;

/// <summary>Steps tweens oldest first, so that of several on one property the newest writes last.</summary>
internal sealed class TweenList
{
    private readonly List<Tween> _tweens = [];

    public bool IsEmpty => _tweens.Count == 0;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill(Node target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    /// <summary>Whether a node is growing from nothing, as a panel does when it opens.</summary>
    public bool PopsIn(Node target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target && tween.PopsIn && !tween.IsOver)
                return true;
        }
        return false;
    }

    public void Step(float seconds)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!_tweens[i].IsOver)
                _tweens[i].Step(seconds);
        }
        _tweens.RemoveAll(static tween => tween.IsOver);
    }
}
