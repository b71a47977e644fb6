using System.Collections.Concurrent;

namespace Quirkmind.Engine;

/// <summary>One running game: its scene and everything that moves it. Needs no window, and replays from a seed.</summary>
public sealed class World
{
    private const float PhysicsStepSeconds = 0.02f;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<Action> _scenes = [];
    private readonly Dictionary<string, Action<Node>> _templates = [];
    private int? _nextScene;
    private float _physicsDebt;

    // Whether the last frame did anything that the next might have to follow up, or stepped no physics to see the result.
    private bool _wasStirred = true;

    /// <param name="screen">The size of the screen that the game sees, whatever the window's size.</param>
    /// <param name="pixelsPerUnit">Screen pixels in one world unit in camera mode.</param>
    public World(Random random, ILog log, Vec2 screen, float pixelsPerUnit)
    {
        Random = random;
        Log = log;
        Camera = new Camera(screen, pixelsPerUnit);
        Root = new Node(this, "root");
        Scene = Root.AddChild("scene");
        Overlay = Root.AddChild("overlay");
        Pointers = new Pointers(this);
        Schedule = new Schedule(Clock);
    }

    /// <summary>Holds <see cref="Scene"/> and <see cref="Overlay"/>. The local coordinates of all three are screen pixels.</summary>
    public Node Root { get; }

    public Node Scene { get; }

    /// <summary>The host's own layer, over the scene and outliving it.</summary>
    public Node Overlay { get; }

    /// <summary>Whatever the game wants all its components to reach.</summary>
    public object? Context { get; set; }

    public Clock Clock { get; } = new();

    public Random Random { get; }

    public ILog Log { get; }

    public Camera Camera { get; }

    public Pointers Pointers { get; }

    public Sensors Sensors { get; } = new();

    public Keyboard Keyboard { get; } = new();

    public Contacts Contacts { get; } = new();

    public Mixer Mixer { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal Schedule Schedule { get; }

    internal TweenList Tweens { get; } = new();

    /// <summary>Registers the next scene index.</summary>
    public void AddScene(string name, Action<Node> compose) => _scenes.Add(() => Scene.AddComposed(name, compose));

    /// <summary>Replaces the whole scene at the end of the frame.</summary>
    public void LoadScene(int index) => _nextScene = index;

    public void AddTemplate(string path, Action<Node> compose) => _templates.Add(path, compose);

    public Node Instantiate(string path, Node parent) => parent.AddComposed(path, _templates[path]);

    /// <summary>Raised on the posting thread, so that a host that sleeps can wake up.</summary>
    public event Action? Posted;

    /// <summary>Hands work from any thread to the start of the next frame.</summary>
    public void Post(Action action)
    {
        _posted.Enqueue(action);
        Posted?.Invoke();
    }

    public void SetPaused(bool paused) => Lifecycle.ForEachRunning(paused, static (c, p) => c.PauseChanged(p));

    public void Frame(float seconds)
    {
        Clock.Advance(seconds);
        var stirred = !_posted.IsEmpty || !Pointers.IsIdle || !Keyboard.IsIdle || !Tweens.IsEmpty;
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var action); due--)
            action();

        Contacts.HasTold = false;
        Pointers.Deliver();
        Contacts.ReportMouse(Pointers);
        var stepped = StepPhysics();
        Lifecycle.ForEachStepping(Clock.Delta, static (c, delta) => c.EveryFrame(delta));
        stirred |= Schedule.Resume(endOfFrame: false);
        Tweens.Step(Clock.Delta);
        Lifecycle.ForEachStepping(0, static (c, _) => c.AfterFrame());
        stirred |= Schedule.Resume(endOfFrame: true);
        Keyboard.EndFrame();

        // The old goes before the new starts, so a leaving level cannot undo its successor's start.
        stirred |= Lifecycle.DestroyDoomed();
        stirred |= SwitchScene();
        stirred |= Lifecycle.StartCreated();
        _wasStirred = stirred || Contacts.HasTold || !stepped;
    }

    /// <summary>
    /// For how many real seconds stepping would change nothing: none while anything moves, waits for a frame or has
    /// just happened, and otherwise until the next timed step, which may be never.
    /// </summary>
    /// <remarks>Whatever the world draws is not known here: a host that has just shown something new should step again.</remarks>
    public double SecondsAtRest()
    {
        if (_wasStirred || !_posted.IsEmpty || _nextScene is not null || !Pointers.IsIdle || !Keyboard.IsIdle || !Tweens.IsEmpty
            || !Lifecycle.IsAtRest())
            return 0;
        return Schedule.SecondsToNextStep();
    }

    /// <summary>Lets real time pass unstepped. Only for time that <see cref="SecondsAtRest"/> allowed, less the frame that follows.</summary>
    public void Rest(double seconds) => Clock.Pass(Math.Max(0, seconds));

    /// <returns>Whether there was a step.</returns>
    private bool StepPhysics()
    {
        var stepped = false;
        for (_physicsDebt += Clock.Delta; _physicsDebt >= PhysicsStepSeconds; _physicsDebt -= PhysicsStepSeconds)
        {
            Lifecycle.ForEachStepping(PhysicsStepSeconds, static (c, step) => c.PhysicsStep(step));
            Contacts.Update();
            stepped = true;
        }
        return stepped;
    }

    private bool SwitchScene()
    {
        if (_nextScene is not { } index)
            return false;

        _nextScene = null;
        foreach (var node in Scene.Children)
            node.Destroy();
        Lifecycle.DestroyDoomed();
        Camera.Mode = CanvasMode.Overlay;
        _scenes[index]();
        return true;
    }
}
