namespace Quirkmind.Engine.Scenes;

/// <summary>Keeps the components in order of creation, and the nodes that wait to be destroyed.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> _components = [];
    private readonly Queue<Node> _doomed = new();

    public void Enlist(Component component) => _components.Add(component);

    public void Doom(Node node) => _doomed.Enqueue(node);

    public void StartCreated()
    {
        // Indexed, since a start may create more.
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { HasStarted: false, IsActive: true } component)
            {
                component.HasStarted = true;
                component.Started();
            }
        }
    }

    public void ForEachRunning<T>(T argument, Action<Component, T> moment)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { HasStarted: true, IsActive: true, Node.IsDoomed: false } component)
                moment(component, argument);
        }
    }

    public void DestroyDoomed()
    {
        if (_doomed.Count == 0)
            return;

        while (_doomed.TryDequeue(out var node))
            node.DestroyNow();
        _components.RemoveAll(component => component.IsDestroyed);
    }
}
