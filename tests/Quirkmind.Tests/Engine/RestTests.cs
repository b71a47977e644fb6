/*
 * Reads World.SecondsAtRest before and after something is put into the world. Zero means that the
 * next frame may change something, a finite number is the wait until the next timer is due, and
 * infinity means that nothing is pending. Most tests first run a tenth of a second, so that a bare
 * world has settled before it is judged. World.Rest followed by World.Frame plays a host that
 * sleeps and then wakes.
 */
using Quirkmind.Engine.Animation;
using Quirkmind.Engine.Input;
using Quirkmind.Engine.Physics;
using Quirkmind.Engine.Timing;
using Quirkmind.Engine.Tweens;

namespace Quirkmind.Tests;

public sealed class RestTests : BareWorld
{
    /// <summary>
    /// The text serves only the failure message. The tweens last or wait far longer than the half
    /// second that the test runs, so they are still pending when the world is asked.
    /// </summary>
    public static TheoryData<string, Action<World>> Restless => new()
    {
        { "a tween", world => world.Scene.AddChild().MoveXTo(100, 60) },
        { "a delayed tween", world => world.Scene.AddChild().MoveXTo(100, 1).After(30) },
        { "a step at each frame's end", world => world.Scene.Attach(new Timer()).Run(EveryFrameEnd()) },
        { "a finger down", world => world.Pointers.Press(0, (500, 500)) },
        { "a key held", world => world.Keyboard.Set(Key.Left, true) },
        { "a rule of its own each frame", world => world.Scene.Attach(new Counter()) },
        { "a body in flight", world => world.Scene.AddChild().Attach(new Body { IsKinematic = false, Velocity = (1, 0) }) },
        { "a looping clip", world => world.Scene.Attach(new Animator(new Clip(1, loops: true, Ease.Linear).Move(world.Scene, (0, (0, 0)), (1, (9, 0))))) },
    };

    [Theory]
    [MemberData(nameof(Restless))]
    public void WhatCanMoveKeepsTheWorldAwake(string what, Action<World> arrange)
    {
        Run(0.1f);
        Assert.True(double.IsPositiveInfinity(World.SecondsAtRest()), "a bare world rests");

        arrange(World);
        Run(0.5f);
        Assert.True(World.SecondsAtRest() == 0, $"{what} lets the world sleep");
    }

    [Fact]
    public void ClipsThatEndAndBodiesThatStopLetItRest()
    {
        // The clip ends at 0.5 and does not loop, so after a full second only the moving body can
        // hold the answer at zero.
        Scene.Attach(new Animator(new Clip(0.5f, loops: false, Ease.Linear).Move(Scene, (0, (0, 0)), (0.5f, (9, 0)))));
        var body = Scene.AddChild().Attach(new Body { IsKinematic = false, Velocity = (1, 0) });
        Run(1);
        Assert.Equal(0, World.SecondsAtRest());

        body.Velocity = Vec2.Zero;
        Run(0.1f);
        Assert.True(double.IsPositiveInfinity(World.SecondsAtRest()));
    }

    [Fact]
    public void TimersFireOnTimeAfterARestThatCountsWhole()
    {
        var timer = Scene.Attach(new Timer());
        timer.After(2, Note("scaled"));
        timer.Run(RealWait(5, Note("real")));
        Run(0.1f);

        foreach (var (due, heard) in ((double, string)[])[(2, "scaled"), (5, "real")])
        {
            // In the first round the clock stands near 0.1, so the rest is about 1.9. Resting one
            // Step less and then running a frame of one Step lands on 2, when the note must be
            // heard.
            var rest = World.SecondsAtRest();
            Assert.Equal(due - World.Clock.RealNow, rest, 1e-3);
            World.Rest(rest - Step);
            World.Frame(Step);
            AssertNoted(heard);
            Assert.Equal(due, World.Clock.RealNow, 1e-3);

            // What just happened may have consequences, which the next frame sees to.
            Assert.Equal(0, World.SecondsAtRest());
            Run(0.1f);
        }
        Assert.True(double.IsPositiveInfinity(World.SecondsAtRest()));
    }

    [Fact]
    public void ARestIsNeitherAStallNorABurstOfPhysics()
    {
        var steps = 0;
        Scene.Attach(new Probe { OnPhysicsStep = () => steps++ });
        Run(0.1f);
        // Steps from the settling frames are dropped, so that only those caused by the rest count.
        steps = 0;

        World.Rest(600);
        World.Frame(Step);

        // The 600 seconds count whole in Now, yet Delta is a single Step and physics does not
        // catch up on the time slept.
        Assert.Equal(600 + 0.1 + Step, World.Clock.Now, 1e-3);
        Assert.Equal(Step, World.Clock.Delta, 1e-6);
        Assert.InRange(steps, 0, 1);
    }

    [Fact]
    public async Task PostedWorkWakesTheHostAndTheWorld()
    {
        Run(0.1f);
        var woken = 0;
        World.Posted += () => woken++;

        // The post comes from a pool thread. Once awaited, Posted must have been raised once, and
        // the world stays awake until a frame runs the work.
        await Task.Run(() => World.Post(Note("posted")));

        Assert.Equal((1, 0.0), (woken, World.SecondsAtRest()));
        Run();
        AssertNoted("posted");
    }

    private static IEnumerable<Wait> EveryFrameEnd()
    {
        while (true)
            yield return Wait.EndOfFrame;
    }

    private static IEnumerable<Wait> RealWait(float seconds, Action then)
    {
        yield return Wait.RealSeconds(seconds);
        then();
    }

    /// <summary>
    /// Overrides nothing, so unlike Counter it lets the world rest unless a call or a sequence is
    /// waiting on it.
    /// </summary>
    private sealed class Timer : Component;

    private sealed class Counter : Component
    {
        public int Frames { get; private set; }

        protected override void EveryFrame(float seconds) => Frames++;
    }
}
