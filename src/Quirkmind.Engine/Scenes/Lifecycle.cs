namespace Quirkmind.Engine.Scenes;

/// <summary>Keeps the components in order of creation, and the nodes that wait to be destroyed.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> _components = [];
    private readonly Queue<Node> _doomed = new();

    public void Enlist(Component component) => _components.Add(component);

    public void Doom(Node node) => _doomed.Enqueue(node);

    /// <returns>Whether any started.</returns>
    public bool StartCreated()
    {
        var any = false;

        // Indexed, since a start may create more.
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { HasStarted: false, IsActive: true } component)
            {
                component.HasStarted = true;
                component.Started();
                any = true;
            }
        }
        return any;
    }

    /// <summary>Whether every component that the next frame would step says that it is at rest, and none waits to start.</summary>
    public bool IsAtRest()
    {
        foreach (var component in _components)
        {
            if (component is { IsActive: true, Node.IsDoomed: false } && (!component.HasStarted || !component.IsAtRest))
                return false;
        }
        return _doomed.Count == 0;
    }

    public void ForEachRunning<T>(T argument, Action<Component, T> moment)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { HasStarted: true, IsActive: true, Node.IsDoomed: false } component)
                moment(component, argument);
        }
    }

    /// <returns>Whether any node was destroyed.</returns>
    public bool DestroyDoomed()
    {
        if (_doomed.Count == 0)
            return false;

        while (_doomed.TryDequeue(out var node))
            node.DestroyNow();
        _components.RemoveAll(component => component.IsDestroyed);
        return true;
    }
}
