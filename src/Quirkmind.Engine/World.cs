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

    public World(Random random, ILog log)
    {
        Random = random;
        Log = log;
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

    public Camera Camera { get; } = new();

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

    /// <summary>Hands work from any thread to the start of the next frame.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void SetPaused(bool paused) => Lifecycle.ForEachRunning(paused, static (c, p) => c.PauseChanged(p));

    public void Frame(float seconds)
    {
        Clock.Advance(seconds);
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var action); due--)
            action();

        Pointers.Deliver();
        Contacts.ReportMouse(Pointers);
        StepPhysics();
        Lifecycle.ForEachRunning(Clock.Delta, static (c, delta) => c.EveryFrame(delta));
        Schedule.Resume(endOfFrame: false);
        Tweens.Step(Clock.Delta);
        Lifecycle.ForEachRunning(0, static (c, _) => c.AfterFrame());
        Schedule.Resume(endOfFrame: true);
        Keyboard.EndFrame();

        // The old goes before the new starts, so a leaving level cannot undo its successor's start.
        Lifecycle.DestroyDoomed();
        SwitchScene();
        Lifecycle.StartCreated();
    }

    private void StepPhysics()
    {
        for (_physicsDebt += Clock.Delta; _physicsDebt >= PhysicsStepSeconds; _physicsDebt -= PhysicsStepSeconds)
        {
            Lifecycle.ForEachRunning(PhysicsStepSeconds, static (c, step) => c.PhysicsStep(step));
            Contacts.Update();
        }
    }

    private void SwitchScene()
    {
        if (_nextScene is not { } index)
            return;

        _nextScene = null;
        foreach (var node in Scene.Children)
            node.Destroy();
        Lifecycle.DestroyDoomed();
        Camera.Mode = CanvasMode.Overlay;
        _scenes[index]();
    }
}
