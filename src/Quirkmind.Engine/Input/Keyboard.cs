/*
 * Tracks held keys and fresh presses from the reports given to Set, until EndFrame forgets the
 * fresh ones.
 */
namespace Quirkmind.Engine.Input;

public enum Key { Left, Right, Up, Down, S, Space, Escape }

public sealed class Keyboard
{
    private readonly HashSet<Key> _down = [];
    private readonly HashSet<Key> _wentDown = [];

    internal bool IsIdle => _down.Count == 0 && _wentDown.Count == 0;

    public bool IsDown(Key key) => _down.Contains(key);

    public bool WentDown(Key key) => _wentDown.Contains(key);

    public void Set(Key key, bool down)
    {
        // A release leaves _wentDown alone, so a tap within one frame still counts; a repeated
        // down while held adds nothing.
        if (!down)
            _down.Remove(key);
        else if (_down.Add(key))
            _wentDown.Add(key);
    }

    internal void EndFrame() => _wentDown.Clear();
}
