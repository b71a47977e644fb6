/*
 * Follows nodes and components through their life in a world: creation, start, hiding, reparenting
 * and destruction, and the clock and physics that drive them. Callbacks leave notes through Note,
 * and AssertNoted compares what has gathered since the last check, so both order and absence are
 * tested. Frames run only when a test calls Run or World.Frame, which is why the effects of a call
 * can be checked before and after a frame.
 */
using Quirkmind.Engine.Timing;
using Quirkmind.Engine.Tweens;

namespace Quirkmind.Tests;

public sealed class SceneTests : BareWorld
{
    [Fact]
    public void AllIsCreatedBeforeAnythingStartsAndTheHiddenWaitsUntilShown()
    {
        // Filled in by the template's callback, which must have run before the loop below shows
        // the node.
        Node hidden = null!;
        World.AddTemplate("three", root =>
        {
            root.Attach(Watched("a"));
            (hidden = root.AddChild().Hidden()).Attach(Watched("b"));
            root.AddChild().Attach(Watched("c"));
        });

        World.Instantiate("three", Scene);
        Run();
        AssertNoted("a created", "c created", "a started", "c started");

        // The second round would note b again if showing a node repeated its creation or start.
        for (var i = 0; i < 2; i++)
        {
            hidden.Show();
            Run();
            hidden.Hide();
        }
        AssertNoted("b created", "b started");
    }

    [Fact]
    public void DestructionWaitsForTheFramesEndAndCutsOffCallsAndTweens()
    {
        var parent = Scene.AddChild();
        var child = parent.AddChild();
        var probe = child.Attach(new Probe { OnDestroyed = Note("destroyed") });
        probe.After(Step, Note("call"));
        child.MoveXTo(1, Step).Then(Note("tween"));

        parent.Destroy();
        // Moving the child out of the doomed parent must not save it: it is still alive here, but
        // gone once frames run.
        child.Reparent(Scene);
        Assert.False(child.IsDestroyed);
        Run(1);

        AssertNoted("destroyed");
        Assert.Empty(Scene.Children);
    }

    [Fact]
    public void TheOldSceneGoesBeforeTheNewOneComes()
    {
        World.AddScene("old", root => root.Attach(new Probe { OnDestroyed = Note("old destroyed") }));
        World.AddScene("new", root => root.Attach(Watched("new")));

        foreach (var scene in (int[])[0, 1])
        {
            World.LoadScene(scene);
            Run();
        }

        AssertNoted("old destroyed", "new created", "new started");
    }

    [Fact]
    public void ASequenceStepsAtOnceAndThenWaitsInRealOrScaledTime()
    {
        IEnumerable<Wait> Steps()
        {
            Note("first")();
            yield return Wait.RealSeconds(1);
            Note("real")();
            yield return Wait.Seconds(1);
            Note("scaled")();
        }

        // At half speed one scaled second lasts two real ones, hence the 1 and 2 in the table
        // below.
        World.Clock.Scale = 0.5f;
        Scene.Attach(new Probe()).Run(Steps());
        // No frame has run yet, so the sequence must have gone to its first wait inside Run
        // itself.
        AssertNoted("first");

        foreach (var (seconds, step) in new[] { (1, "real"), (2, "scaled") })
        {
            // One Step short of the due time nothing may be heard; the single frame after it
            // brings the note.
            Run(seconds - Step);
            AssertNoted();
            Run();
            AssertNoted(step);
        }
    }

    [Theory]
    [InlineData(10)]
    [InlineData(300)]
    public void PhysicsStepsFiftyTimesASecondAndAStallIsOneShortFrame(int framesPerSecond)
    {
        var steps = 0;
        Scene.Attach(new Probe { OnPhysicsStep = () => steps++ });
        World.Frame(0);

        for (var i = 0; i < framesPerSecond; i++)
            World.Frame(1f / framesPerSecond);
        // At 10 frames a second each frame owes five steps, at 300 most owe none. The range allows
        // for one step lost to rounding.
        Assert.InRange(steps, 49, 50);

        // An hour in one frame may move the clock by little more than a tenth of a second.
        World.Frame(3600);
        Assert.InRange(World.Clock.RealNow, 1, 1.11);
    }

    [Fact]
    public void ReparentingKeepsThePlaceOnScreenAndRefusesACycle()
    {
        var parent = Scene.AddGroup((300, 200)).Turned(30).Scaled(2).Mirrored();
        var node = Scene.AddGroup((500, 900)).Turned(-70);
        var corner = node.AddGroup((40, 10));
        var before = corner.ScreenPosition;

        node.Reparent(parent);
        // Corner now sits below parent through node, so this would close a loop and must leave
        // parent under the scene.
        parent.Reparent(corner);

        AssertNear(before, corner.ScreenPosition);
        Assert.Equal((parent, Scene), (node.Parent, parent.Parent));
    }

    [Fact]
    public void CameraModeChangesWorldUnitsButMovesNothing()
    {
        // The point is 192 right of and 384 above (540, 960). At 192 pixels a unit that is (1,
        // -2), and one unit more in x gives 540 + 384.
        var node = Scene.AddGroup((540 + 192, 960 - 384));

        World.Camera.Mode = CanvasMode.Camera;
        AssertNear((1, -2), node.WorldPosition);
        node.WorldPosition += (1, 0);

        AssertNear((540 + 384, 960 - 384), node.ScreenPosition);
    }

    [Fact]
    public void AFlattenedNodeTakesNoPressAndYieldsNoNaN()
    {
        var flat = AddSquare((100, 100));
        // A zero scale cannot be inverted, and placing the child by screen position or moving
        // nodes in and out needs the way back from screen to node.
        flat.Scale = (0, 1);
        flat.Pointer.Pressed = Note("pressed");
        var child = flat.AddChild();

        Press((100, 100));
        child.ScreenPosition = (5, 5);
        Scene.AddChild().Reparent(flat);
        child.Reparent(Scene);

        AssertNoted();
        // One sum is enough, since a NaN or an infinity in any term leaves the total not finite.
        Assert.All(Scene.Tree(), node => Assert.True(float.IsFinite(node.X + node.Y + node.Rotation + node.Scale.Length)));
    }

    private Probe Watched(string name) => new() { OnCreated = Note($"{name} created"), OnStarted = Note($"{name} started") };
}
