/*
 * Runs tweens on nodes of a bare world for exact stretches of time and compares the values reached
 * with ones worked out by hand. Notes from OnStart and Then show which callbacks were made and
 * which were not. Later tests cover shakes and punches, which depend on random numbers, and the
 * smoothness of each easing curve.
 */
using Quirkmind.Game;
using Quirkmind.Engine.Tweens;

namespace Quirkmind.Tests;

public sealed class TweenTests : BareWorld
{
    [Fact]
    public void ATweenReadsItsStartAfterItsDelayEasesOutAndGoesOnWhileHidden()
    {
        var node = Scene.AddChild().Hidden();
        node.MoveXTo(200, 1).After(1).OnStart(Note("start")).Then(Note("done"));

        Run(0.9f);
        // The delay still has 0.1 to go, so the tween must start from 100. At 1.5 seconds it is
        // half done, and easing out gives 1 - 0.5 * 0.5 = 0.75 of the way, or 175; a start read
        // too early, at 0, would give 150.
        node.X = 100;
        Run(0.6f);
        Assert.Equal(175, node.X, 0.1f);
        AssertNoted("start");

        Run(1);
        Assert.Equal(200, node.X);
        AssertNoted("done");
    }

    [Fact]
    public void TweensOfOnePropertyAllRunAndTheNewestWritesLast()
    {
        var node = Scene.AddChild();
        node.MoveXTo(100, 2);
        node.MoveXTo(-100, 1);

        // Both have run for a second, but the newer one writes last and ends at -100. The older
        // one then goes on alone to 100.
        Run(1);
        Assert.Equal(-100, node.X);
        Run(1);
        Assert.Equal(100, node.X);
    }

    [Fact]
    public void KillingStopsOnlyThatNodesTweensAndCompletesNothing()
    {
        var (killed, other, stillborn) = (Scene.AddChild(), Scene.AddChild(), Scene.AddChild());
        killed.MoveXTo(100, 1).Eased(Ease.Linear).Then(Note("killed"));
        other.MoveXTo(100, 1).Then(Note("other"));
        // The tween is killed from its own start callback, so it must not write even once, though
        // its whole length is one Step.
        stillborn.MoveXTo(100, Step).OnStart(stillborn.KillTweens);

        Run(0.5f);
        killed.KillTweens();
        Run(1);

        Assert.Equal(50, killed.X, 0.1f);
        Assert.Equal(0, stillborn.X);
        AssertNoted("other");
    }

    [Fact]
    public void LoopsStartOverOrComeBack()
    {
        var (repeated, yoyo) = (Scene.AddChild(), Scene.AddChild());
        repeated.MoveXTo(100, 1).Eased(Ease.Linear).Repeat().Then(Note("repeat"));
        yoyo.MoveXTo(100, 1).Eased(Ease.Linear).Yoyo(2).Then(Note("yoyo"));

        Run(1.2f);
        // At 1.2 seconds the repeated tween is 0.2 into its second round, and the other is 0.2
        // into its way back. At 3.2 the first is at 20 again, while the second ended its two
        // passes at 2 seconds.
        AssertNear((20, 80), (repeated.X, yoyo.X));
        Run(2);
        AssertNear((20, 0), (repeated.X, yoyo.X));
        AssertNoted("yoyo");
    }

    [Fact]
    public void ATurnGoesTheShortWayAndASpinTheWholeWay()
    {
        var (turned, spun) = (Scene.AddChild().Turned(10), Scene.AddChild().Turned(10));
        turned.TurnTo(350, 1);
        spun.SpinTo(730, 1);

        Run(1);

        // From 10 to 350 the short way is 20 degrees back, which ends at -10; the spin goes
        // through all 720.
        AssertNear((-10, 730), (turned.Rotation, spun.Rotation));
    }

    [Fact]
    public void AShakeAndAPunchStrayWithinTheirStrengthAndComeHome()
    {
        var node = Scene.AddGroup((7, 7)).Turned(5);
        var (farthest, widest) = (0f, 0f);
        node.Shake(1, strength: 20).OnUpdate(() => farthest = Math.Max(farthest, node.Position.DistanceTo((7, 7))));
        node.PunchRotation(30, 1).OnUpdate(() => widest = Math.Max(widest, Math.Abs(node.Rotation - 5)));

        Run(1);

        // The lower bounds show that the movement was really felt, the upper ones leave a hair for
        // rounding. The return must be exact.
        Assert.InRange(farthest, 15, 20.01f);
        Assert.InRange(widest, 25, 30.01f);
        Assert.Equal((new Vec2(7, 7), 5f), (node.Position, node.Rotation));
    }

    [Fact]
    public void AShakeReplaysFromItsSeed()
    {
        // Each call builds its own world, so the seed is the only thing that differs. One frame of
        // 0.1 stops in mid-shake, before the node comes home.
        static Vec2 Shaken(int seed)
        {
            var world = GameApp.NewWorld(new Random(seed), new Recorder());
            world.Scene.Shake(1, 20);
            world.Frame(0.1f);
            return world.Scene.Position;
        }

        Assert.Equal(Shaken(1), Shaken(1));
        Assert.NotEqual(Shaken(1), Shaken(2));
    }

    [Fact]
    public void NoEaseJumps() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        for (var i = 0; i < 1000; i++)
            Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.01f);
    });
}
