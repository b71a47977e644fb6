/*
 * Feeds finger presses, moves and lifts to a bare world and checks which nodes hear of them and in
 * what order. Calls on World.Pointers alone queue several inputs into one frame, while the Press,
 * Move and Lift helpers run a frame after each, and several tests depend on that difference. Watch
 * hooks up the pointer events of a node, so that the notes show the full sequence.
 */
using Quirkmind.Engine.Tweens;

namespace Quirkmind.Tests;

public sealed class PointerTests : BareWorld
{
    [Fact]
    public void APressGoesToTheTopmostSolidPartAndUpToWhoeverHandlesIt()
    {
        Scene.AddArea((500, 500), (400, 400)).Pointer.Pressed = Note("behind");
        var figure = Scene.AddGroup((500, 500));
        figure.Pointer.Pressed = Note("figure");
        figure.Add(new Sprite(canvas => canvas.DrawCircle(0, -50, 100, new SKPaint())));
        AddSquare((350, 350));

        // Y points up, so the circle's centre is at (500, 550). The first press is 80 from it and
        // hits; the second is about 127 away, inside the circle's bounding square but outside the
        // circle; the third is 130 below. The fourth lands on the square, which has no handler and
        // does not pass the press to the area behind.
        foreach (var (finger, at) in new Vec2[] { (500, 630), (590, 640), (500, 420), (350, 350) }.Index())
            Press(at, finger);

        AssertNoted("figure", "behind", "behind");
    }

    [Fact]
    public void ADragBeginsAfterTenPixelsStepsOnceAFrameAndEndsAfterTheRelease()
    {
        Watch(AddSquare((100, 100)));

        Press((100, 100));
        Move((109, 100));
        AssertNoted("pressed");

        // This move reaches 11 pixels and starts the drag; the next falls in the same frame, so
        // the two give a single step. The second that follows adds none, as the finger is still.
        World.Pointers.Move(0, (111, 100));
        Move((400, 100));
        Run(1);
        AssertNoted("began", "dragged");

        Lift();
        // No click is noted, because the press had become a drag.
        AssertNoted("released", "press ended", "drag ended");
    }

    [Fact]
    public void TwoClicksWithinAFrameBothCountAndAReleaseElsewhereDoesNot()
    {
        AddSquare((100, 100)).Attach(new Button(Note("clicked")));

        for (var i = 0; i < 2; i++)
        {
            // Both clicks are queued before a frame runs, so neither may overwrite the other.
            World.Pointers.Press(0, (100, 100));
            World.Pointers.Lift(0);
        }
        Run(0.1f);
        Press((100, 100));
        Move((300, 100));
        Lift();

        AssertNoted("clicked", "clicked");
    }

    [Fact]
    public void AButtonTakesNoPressMadeBeforeItWasShownThereNorWhileItsPanelPopsIn()
    {
        AddSquare((100, 100)).Pointer.Pressed = Note("behind");
        var panel = Scene.AddGroup((100, 100)).Hidden();
        var button = panel.AddArea(Vec2.Zero, (100, 100));
        button.Attach(new Button(Note("clicked")));

        World.Pointers.Press(0, (100, 100));
        // The press is already queued when the panel appears, and is handled in the next frame
        // with the button on top. The button refuses it, and the area behind does not get it
        // either.
        panel.Show();
        Run();
        Lift();
        AssertNoted();

        panel.Collapsed().ScaleTo(1, 0.3f);
        Run(0.1f);
        // The panel is a third of the way through its growth, so the button takes no click yet.
        Press((100, 100));
        Lift();
        AssertNoted();

        Run(0.3f);
        // Only a panel popping in blocks the button; its own small pulse does not.
        button.ScaleTo(1.1f, 0.1f);
        Press((100, 100));
        Lift();
        AssertNoted("clicked");
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.6f, true)]
    public void ADoubleClickOnAButtonThatGoesAwayLeavesWhatItUncoveredAlone(float between, bool uncoveredClicked)
    {
        var next = Scene.AddArea((100, 100), (100, 100));
        next.Attach(new Button(Note("next")));
        var notice = Scene.AddArea((100, 100), (100, 100));
        // The first click hides the notice, so the second press lands on the button beneath. After
        // 0.1 seconds it counts as part of a double click and is ignored; after 0.6 it is a click
        // of its own.
        notice.Attach(new Button(() => notice.Shown = false));

        Press((100, 100));
        Lift();
        Run(between);
        Press((105, 100));
        Lift();

        if (uncoveredClicked)
            AssertNoted("next");
        else
            AssertNoted();
    }

    [Fact]
    public void EachFingerDragsItsOwnObjectAndIsThePointerMeanwhile()
    {
        Node[] nodes = [AddSquare((100, 100)), AddSquare((300, 100))];
        foreach (var (finger, node) in nodes.Index())
        {
            // While a finger's drag is handled, Position is that finger's, so each node follows
            // its own.
            node.Pointer.Dragged = () => node.Position = World.Pointers.Position;
            Press(node.Position, finger);
        }

        World.Pointers.Move(0, (100, 500));
        Move((300, 700), finger: 1);

        Assert.Equal([(100, 500), (300, 700)], nodes.Select(node => node.Position));
    }

    [Fact]
    public void TheStageKeepsAPressInsideAndTakesNoneOutside()
    {
        var stage = Scene.AddGroup(Stage.OnScreen.Centre);
        stage.Clip = Stage.Area;
        stage.AddArea(Vec2.Zero, (3000, 3000)).Pointer.Pressed = Note("pressed");

        Press((540, 920));
        Move((-500, 5000));
        Press((540, 1800), finger: 1);

        // Finger 0 was dragged far off the stage, yet its position stays inside. Finger 1 pressed
        // outside, where the oversized area is clipped away, so only one press is noted.
        Assert.True(Stage.OnScreen.Contains(World.Pointers.Find(0)!.Position));
        AssertNoted("pressed");
    }

    [Fact]
    public void HidingEndsTheDragAndTheHoldForGood()
    {
        var node = Watch(AddSquare((100, 100)));
        Press((100, 100));
        Move((130, 100));

        node.Hide();
        // Showing the node again before the next frame must not revive the drag: no further step,
        // release or drag end follows.
        node.Show();
        Move((100, 100));
        Lift();

        AssertNoted("pressed", "began", "dragged", "press ended");
    }

    [Fact]
    public void CancellingLiftsWithNoClickEvenAFingerThatHasOnlyJustLanded()
    {
        Watch(AddSquare((100, 100)));
        Press((100, 100));
        // No frame runs before the cancel, so this press is never delivered and only finger 0's is
        // noted.
        World.Pointers.Press(1, (100, 100));

        World.Pointers.CancelAll();
        Run();
        Assert.Empty(World.Pointers.Fingers);
        Lift();

        AssertNoted("pressed", "press ended");
    }

    private Node Watch(Node node)
    {
        var events = node.Pointer;
        (events.Pressed, events.Released, events.PressEnded, events.Clicked) = (Note("pressed"), Note("released"), Note("press ended"), Note("clicked"));
        (events.DragBegan, events.Dragged, events.DragEnded) = (Note("began"), Note("dragged"), Note("drag ended"));
        return node;
    }
}
