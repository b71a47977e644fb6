/*
 * Lets a test drive a world by hand, in fixed frames of Step seconds, with no window or clock.
 * Press, Move and Lift change a pointer and then run one frame, so the world has handled the input
 * when they return. Handlers made by Note add to one shared list, which AssertNoted compares in
 * order and then empties.
 */
using Quirkmind.Game;

namespace Quirkmind.Tests;

/// <summary>A world with no game in it, and a list of what happened there.</summary>
public abstract class BareWorld
{
    protected const float Step = 0.02f;

    private readonly List<string> _notes = [];

    /// <summary>
    /// The fixed seed makes each run draw the same random numbers.
    /// </summary>
    protected World World { get; } = GameApp.NewWorld(new Random(1), new Recorder());

    protected Node Scene => World.Scene;

    protected static void AssertNear(Vec2 expected, Vec2 actual) => Assert.True(expected.DistanceTo(actual) < 0.01f, $"{actual} is not {expected}");

    protected Action Note(string what) => () => _notes.Add(what);

    /// <summary>Checks the notes taken since the last check.</summary>
    protected void AssertNoted(params string[] expected)
    {
        Assert.Equal(expected, _notes);
        _notes.Clear();
    }

    protected void Run(float seconds = Step)
    {
        // Rounding keeps float error from losing a frame, so 0.1 seconds is five frames; less than
        // half a step runs none.
        for (var frames = MathF.Round(seconds / Step); frames > 0; frames--)
            World.Frame(Step);
    }

    protected Node AddSquare(Vec2 at) => Scene.AddArea(at, (100, 100));

    protected void Press(Vec2 at, int finger = 0)
    {
        World.Pointers.Press(finger, at);
        Run();
    }

    protected void Move(Vec2 to, int finger = 0)
    {
        World.Pointers.Move(finger, to);
        Run();
    }

    protected void Lift(int finger = 0)
    {
        World.Pointers.Lift(finger);
        Run();
    }

    /// <summary>
    /// Passes the component's lifecycle calls on to the test; a hook left unset is skipped.
    /// </summary>
    protected sealed class Probe : Component
    {
        public Action? OnCreated { get; init; }

        public Action? OnStarted { get; init; }

        public Action? OnPhysicsStep { get; init; }

        public Action? OnDestroyed { get; init; }

        protected override void Created() => OnCreated?.Invoke();

        protected override void Started() => OnStarted?.Invoke();

        protected override void PhysicsStep(float seconds) => OnPhysicsStep?.Invoke();

        protected override void Destroyed() => OnDestroyed?.Invoke();
    }
}
