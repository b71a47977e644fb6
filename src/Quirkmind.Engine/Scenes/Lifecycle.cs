namespace Quirkmind.Engine.Scenes;

/// <summary>Keeps the components in order of creation, and the nodes that wait to be destroyed.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> _components = [];

    // Those with per-frame moments, in the same order: a level holds hundreds of components, nearly all of them pictures
    // and labels that have none, and every frame would otherwise walk them all to call nothing.
    private readonly List<Component> _stepping = [];
    private readonly Queue<Node> _doomed = new();

    public void Enlist(Component component)
    {
        _components.Add(component);
        if (component.HasFrameMoments)
            _stepping.Add(component);
    }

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

    public void ForEachRunning<T>(T argument, Action<Component, T> moment) => ForEachRunning(_components, argument, moment);

    /// <summary>Only those that have per-frame moments.</summary>
    public void ForEachStepping<T>(T argument, Action<Component, T> moment) => ForEachRunning(_stepping, argument, moment);

    private static void ForEachRunning<T>(List<Component> components, T argument, Action<Component, T> moment)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { HasStarted: true, IsActive: true, Node.IsDoomed: false } component)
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
        _components.RemoveAll(static component => component.IsDestroyed);
        _stepping.RemoveAll(static component => component.IsDestroyed);
        return true;
    }
}
