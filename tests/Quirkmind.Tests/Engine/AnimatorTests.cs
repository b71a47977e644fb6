/*
 * Plays one-second linear clips that slide a node along X, and checks where the node stands and
 * which clip events were raised after a given time. With a length of one second, seconds played
 * read directly as a fraction of the distance.
 */
using Quirkmind.Engine.Animation;
using Quirkmind.Engine.Tweens;

namespace Quirkmind.Tests;

public sealed class AnimatorTests : BareWorld
{
    [Fact]
    public void ALoopIsPosedBeforeItIsFirstDrawnAndRaisesEachEventOnceARound()
    {
        Scene.Attach(new Animator(Slide(Scene, 50, 150, loops: true).At(0, Note("start")).At(0.5f, Note("middle")).At(1, Note("end"))));
        Run();
        Assert.Equal(50, Scene.X);

        Run(2.2f);

        // The first frame only set the start pose, so 2.2 seconds have played: two full rounds and
        // a fifth of the third, 50 + 0.2 * 100 = 70.
        Assert.Equal(70, Scene.X, 0.1f);
        AssertNoted("start", "middle", "end", "start", "middle", "end", "start");
    }

    [Theory]
    [InlineData(0.8f)]
    [InlineData(2)]
    public void ANegativeSpeedPlaysBackToTheStartAndAPositiveOneOnAgain(float secondsForwards)
    {
        var animator = Scene.Attach(new Animator(Slide(Scene, 0, 100).At(0.5f, Note("middle"))));
        Run(secondsForwards);

        animator.Speed = -2;
        Run(1);
        // One second at speed -2 covers two seconds of clip, enough to rewind from either starting
        // point, and passes the middle a second time.
        Assert.Equal(0, Scene.X);
        AssertNoted("middle", "middle");

        animator.Speed = 1;
        Run(0.3f);
        Assert.Equal(30, Scene.X, 0.1f);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 100)]
    public void ATriggeredClipReturnsOrKeepsItsLastPose(bool returns, float x)
    {
        Scene.Attach(new Animator().OnTrigger("go", Slide(Scene, 0, 100).At(1, Note("end")), returns)).Trigger("go");

        Run(3);

        Assert.Equal(x, Scene.X);
        AssertNoted("end");
    }

    [Fact]
    public void ABoolHoldsItsClipAgainstTriggersAndUndoesItWhenCleared()
    {
        var (held, triggered) = (Scene.AddChild(), Scene.AddChild());
        var animator = Scene.Attach(new Animator().While("on", Slide(held, 0, 100)).OnTrigger("go", Slide(triggered, 0, 100)));
        Run();

        for (var i = 0; i < 2; i++)
        {
            // Setting the bool again while it is on must not restart the clip: two runs of 0.2
            // seconds add up to 40.
            animator.Set("on", true);
            animator.Trigger("go");
            Run(0.2f);
        }
        AssertNear((40, 0), (held.X, triggered.X));

        animator.Set("on", false);
        Run(0.2f);
        Assert.Equal(0, held.X);
    }

    private static Clip Slide(Node node, float from, float to, bool loops = false) =>
        new Clip(1, loops, Ease.Linear).Move(node, (0, (from, 0)), (1, (to, 0)));
}
