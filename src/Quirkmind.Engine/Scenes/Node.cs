namespace Quirkmind.Engine.Scenes;

/// <summary>A scene object. Children are drawn over their parent, later ones over earlier ones.</summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    internal Node(World world, string name)
    {
        World = world;
        Name = name;
    }

    public World World { get; }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>This node's own switch; see <see cref="IsVisible"/>.</summary>
    public bool Shown
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshVisibility();
        }
    } = true;

    /// <summary>Shown, and so are all its ancestors.</summary>
    public bool IsVisible { get; private set; } = true;

    public bool IsDestroyed { get; private set; }

    /// <summary>Off lets presses pass through this node and all below it.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Draws it after all else inside its clip, wherever it is in the tree. It then takes no press.</summary>
    public bool DrawnOnTop { get; set; }

    /// <summary>Multiplies the colours of this node and all below it.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>What lies outside this local rectangle is neither drawn nor pressed.</summary>
    public Rect? Clip { get; set; }

    public PointerEvents Pointer => Events ??= new PointerEvents();

    /// <summary>Null while nobody listens.</summary>
    public PointerEvents? Events { get; private set; }

    /// <summary>To be destroyed at the end of the frame. It gets no more calls.</summary>
    internal bool IsDoomed { get; private set; }

    internal List<Visual> Visuals { get; } = [];

    public Node AddChild(string name = "")
    {
        var child = new Node(World, name) { Parent = this, IsVisible = IsVisible, IsDoomed = IsDoomed };
        _children.Add(child);
        return child;
    }

    /// <summary>Adds a child that comes to life only once it is wholly put together.</summary>
    public Node AddComposed(string name, Action<Node> compose)
    {
        var child = AddChild(name);
        child.Shown = false;
        compose(child);
        child.Shown = true;
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        if (component is Visual visual)
            Visuals.Add(visual);
        component.Refresh();
        return component;
    }

    public T Get<T>() where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? Find<T>() where T : Component
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>This node and all below it, in drawing order.</summary>
    public IEnumerable<Node> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Becomes the last child of <paramref name="parent"/> and stays where it is on screen. A cycle is ignored.</summary>
    public void Reparent(Node parent)
    {
        // A doomed node that left its parent would never be destroyed, nor ever run again.
        if (IsDoomed || parent.IsWithin(this))
            return;

        var place = ScreenMatrix;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        PlaceAt(place);
        RefreshVisibility();
    }

    /// <summary>Takes effect at the end of the frame. Its sequences and tweens end without callbacks.</summary>
    public void Destroy()
    {
        foreach (var node in Tree())
            node.IsDoomed = true;
        World.Lifecycle.Doom(this);
    }

    public override string ToString() => Name;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var nodes = Tree().ToList();
        foreach (var node in nodes)
            (node.IsDoomed, node.IsDestroyed, node.IsVisible) = (true, true, false);
        foreach (var component in nodes.SelectMany(node => node._components))
            component.End();
        World.Pointers.LetGoOfHidden();
        Parent?._children.Remove(this);
    }

    private void RefreshVisibility()
    {
        if (!MarkVisibility())
            return;

        RefreshComponents();
        World.Pointers.LetGoOfHidden();
    }

    private bool MarkVisibility()
    {
        var visible = Shown && !IsDestroyed && (Parent?.IsVisible ?? true);
        if (visible == IsVisible)
            return false;

        IsVisible = visible;
        foreach (var child in _children)
            child.MarkVisibility();
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        foreach (var child in _children.ToArray())
            child.RefreshComponents();
    }
}
