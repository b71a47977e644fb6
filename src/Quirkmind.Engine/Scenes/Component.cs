using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Quirkmind.Engine.Scenes;

/// <summary>A behaviour attached to a <see cref="Scenes.Node"/>. The engine calls its moments.</summary>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Component
{
    private static readonly ConcurrentDictionary<Type, bool> Stepping = new();

    private bool _created;
    private bool? _hasFrameMoments;

    public Node Node { get; internal set; } = null!;

    public World World => Node.World;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, and on a node that is shown.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed => Node.IsDestroyed;

    internal bool HasStarted { get; set; }

    /// <summary>Starts a timed sequence. Its first step runs before this returns.</summary>
    public Sequence Run(IEnumerable<Wait> steps) => World.Schedule.Start(this, steps);

    /// <summary>Calls <paramref name="action"/> later, in scaled time, unless this component is destroyed first.</summary>
    public void After(float seconds, Action action) => Run(Sequence.Delayed(seconds, action));

    /// <summary>Once, when the node is first shown.</summary>
    protected virtual void Created() { }

    protected virtual void Activated() { }

    /// <summary>Once, after everything shown with it has been created, and before it is first drawn.</summary>
    protected internal virtual void Started() { }

    protected internal virtual void PhysicsStep(float seconds) { }

    protected internal virtual void EveryFrame(float seconds) { }

    protected internal virtual void AfterFrame() { }

    protected internal virtual void PauseChanged(bool paused) { }

    /// <summary>
    /// Whether its per-frame moments would change nothing if they ran now, so that the world may sleep.
    /// One that has any of its own keeps the world awake unless it says otherwise.
    /// </summary>
    protected internal virtual bool IsAtRest => !HasFrameMoments;

    /// <summary>Whether it has per-frame moments of its own, which only a few kinds have.</summary>
    internal bool HasFrameMoments => _hasFrameMoments ??= TypeHasFrameMoments();

    private bool TypeHasFrameMoments()
    {
        var type = GetType();
        if (!Stepping.TryGetValue(type, out var steps))
            Stepping[type] = steps = FrameMoments.AreOverridden(type);
        return steps;
    }

    protected virtual void Deactivated() { }

    protected virtual void Destroyed() { }

    internal void Refresh()
    {
        if (Node is null)
            return;

        if (!_created && Node.IsVisible)
        {
            _created = true;
            World.Lifecycle.Enlist(this);
            Created();
        }

        var active = Enabled && Node.IsVisible;
        if (active == IsActive)
            return;

        IsActive = active;
        if (active)
            Activated();
        else
            Deactivated();
    }

    // Apart from the component, whose own methods are all kept for reflection, so that this one needs no such care itself.
    private static class FrameMoments
    {
        private const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic;

        public static bool AreOverridden([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type) =>
            IsOverride(type.GetMethod(nameof(PhysicsStep), Own))
            || IsOverride(type.GetMethod(nameof(EveryFrame), Own))
            || IsOverride(type.GetMethod(nameof(AfterFrame), Own));

        private static bool IsOverride(MethodInfo? method) => method?.DeclaringType != typeof(Component);
    }

    internal void End()
    {
        Refresh();
        if (_created)
            Destroyed();
    }
}
