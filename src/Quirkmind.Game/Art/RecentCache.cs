namespace Quirkmind.Game.Art;

/// <summary>Remembers the values that were lately asked for, so that memory does not grow with the levels played.</summary>
/// <param name="keptAtLeast">How many of the newest are sure to be kept. Up to twice as many may be.</param>
internal sealed class RecentCache<TKey, TValue>(int keptAtLeast, Func<TKey, TValue> make) where TKey : notnull
{
    private readonly Lock _lock = new();
    private Dictionary<TKey, TValue> _newer = [], _older = [];

    public TValue this[TKey key]
    {
        get
        {
            lock (_lock)
            {
                if (_newer.TryGetValue(key, out var value))
                    return value;

                value = _older.TryGetValue(key, out var kept) ? kept : make(key);
                if (_newer.Count == keptAtLeast)
                    (_older, _newer) = (_newer, []);
                return _newer[key] = value;
            }
        }
    }
}
