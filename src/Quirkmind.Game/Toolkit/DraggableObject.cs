namespace Quirkmind.Game.Toolkit;

/// <summary>Follows a finger, and tells the level about presses, taps, drag steps and drops.</summary>
public sealed class DraggableObject : GameComponent
{
    private float offsetX, offsetY;

    public bool isDraggable { get; set; } = true;

    /// <summary>Whether the end of a drag raises <see cref="FunctionOnPointerUp"/>.</summary>
    public bool HasTarget { get; set; }

    public bool isClickable { get; set; }

    public bool isDragging { get; private set; }

    public Action? FunctionOnPointerUp { get; set; }

    public Action? FunctionOnClick { get; set; }

    public Action? FunctionOnDrag { get; set; }

    public Action? FunctionOnBeginDrag { get; set; }

    public Action? FunctionOnPointerDown { get; set; }

    /// <summary>After every drop, once the level's own handler has run.</summary>
    internal event Action<Node>? Dropped;

    private static bool DragsLocally => Game.CurrentActiveLevel is 20 or 22 or 96 or 117;

    private Vec2 Place
    {
        get => DragsLocally ? Node.Position : Node.ScreenPosition;
        set => _ = DragsLocally ? Node.Position = value : Node.ScreenPosition = value;
    }

    public void SetCanClicked(bool CanClicked) => isClickable = CanClicked;

    public bool IsDragging() => isDragging;

    protected override void Started() => SetEventTriggerComponent();

    protected override void Deactivated() => isDragging = false;

    private void SetEventTriggerComponent()
    {
        Node.Pointer.Pressed += () => FunctionOnPointerDown?.Invoke();
        Node.Pointer.DragBegan += BeginDrag;
        Node.Pointer.Dragged += Drag;
        Node.Pointer.Released += PointerUp;
        Node.Pointer.DragEnded += EndDrag;
    }

    private void BeginDrag()
    {
        isDragging = true;
        (offsetX, offsetY) = Place - World.Pointers.Position;
        FunctionOnBeginDrag?.Invoke();
    }

    private void Drag()
    {
        if (!isDraggable)
            return;

        Place = World.Pointers.Position + (offsetX, offsetY);

        // A mouse that comes to rest sends no further step, so this one must already see what it touches.
        World.Contacts.Update();
        if (isDragging)
            FunctionOnDrag?.Invoke();
    }

    private void PointerUp()
    {
        if (isClickable && !isDragging)
            FunctionOnClick?.Invoke();
    }

    private void EndDrag()
    {
        isDragging = false;
        if (HasTarget)
            FunctionOnPointerUp?.Invoke();
        Dropped?.Invoke(Node);
    }
}
