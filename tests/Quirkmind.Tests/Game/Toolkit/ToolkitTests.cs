/*
 * Exercises the stage's interactive parts (dragging, tapping, holding, choices, the question's
 * language and ropes) on an otherwise empty stage. A test adds squares or attaches a component,
 * moves the stage's hand or sends raw input, and runs frames so that the game takes it in.
 * Outcomes are read from the nodes and from the notes and sounds recorded on the way. The rope
 * tests share Hang, which lets a rope settle before it is measured.
 */
using Quirkmind.Desktop.Controls;
using Quirkmind.Game.Toolkit;
using static Quirkmind.Tests.EmptyStage;

namespace Quirkmind.Tests;

public sealed class ToolkitTests
{
    /// <summary>
    /// A locked node stays at 0 and raises no drag, but still begins and drops.
    /// </summary>
    [Theory]
    [InlineData(true, CanvasMode.Overlay, 200, "down begin drag drop")]
    [InlineData(true, CanvasMode.Camera, 200, "down begin drag drop")]
    [InlineData(false, CanvasMode.Overlay, 0, "down begin drop")]
    public void ADraggableKeepsItsGripUnlessLockedAndADragIsNoTap(bool isDraggable, CanvasMode mode, float x, string events)
    {
        var stage = new EmptyStage();
        var node = stage.AddSquare(0, 0)
            .OnPress(stage.Note("down")).OnBeginDrag(stage.Note("begin")).OnDrag(stage.Note("drag")).OnDrop(stage.Note("drop")).OnTap(stage.Note("tap"));
        node.Drag.isDraggable = isDraggable;
        node.World.Camera.Mode = mode;
        stage.Session.Frame();

        // Gripped 30 off its centre and pulled by 200, the node must end at 200; at 230 it would
        // have jumped to the pointer.
        stage.Hand.Press(At(30, 30));
        stage.Hand.Point(At(230, 30));
        stage.Session.Frame();
        Assert.True(node.Drag.isDragging);
        stage.Hand.Release();
        // A click where the node now lies adds "down tap". As that is the only tap in the notes,
        // letting go of the drag raised none.
        stage.Hand.Click(node.ScreenPosition);

        Assert.Equal((new Vec2(x, 0), false), (node.Position, node.Drag.isDragging));
        Assert.Equal($"{events} down tap", string.Join(' ', stage.Notes));
    }

    [Fact]
    public void AFlickBetweenPhysicsStepsCountsWhereItLands()
    {
        var stage = new EmptyStage(framesPerSecond: 300);
        var target = stage.AddSquare(400, 0).WithBox();
        Node? landedOn = null;
        stage.AddSquare(0, 0).Collidable().OnDrop(dropped => landedOn = dropped.Touching);
        stage.Session.Frame();
        // From here on frames take no time, so the drop can't rely on a physics step to find what
        // it touches.
        stage.Session.FrameSeconds = 0;

        // Press, jump and release are all sent before the next frame, so the node is never seen on
        // its way.
        Input[] flick = [new Input.MouseMove(At(0, 0)), new Input.LeftButton(true), new Input.MouseMove(At(400, 0)), new Input.LeftButton(false)];
        foreach (var input in flick)
            stage.Session.Send(input);
        stage.Session.Frame();
        stage.Session.Frame();

        Assert.Same(target, landedOn);
    }

    [Fact]
    public void AClickableThatIsSwitchedOffRaisesNothing()
    {
        var stage = new EmptyStage();
        var node = stage.AddSquare(0, 0).OnTap(stage.Note("tap"));

        stage.Hand.Click(At(0, 0));
        // Switched off between two equal clicks, so the single note must come from the first.
        node.Get<ClickableObject>().isClickable = false;
        stage.Hand.Click(At(0, 0));

        Assert.Equal(["tap"], stage.Notes);
    }

    [Fact]
    public void AHoldLastsUntilItsLastFingerLiftsOrItIsHidden()
    {
        var stage = new EmptyStage();
        var node = stage.AddSquare(0, 0).Holdable();

        stage.Hand.RightClick(At(0, 0));
        // This click goes down and up again, yet the hold begun by the right click must outlast
        // it.
        stage.Hand.Click(At(0, 0));
        Assert.True(node.IsHeld);

        // Nothing is released here; hiding alone has to end the hold.
        node.Hide();
        Assert.False(node.IsHeld);
    }

    [Fact]
    public void AChoiceFinishesOnceAndStillCrossesAfterwards()
    {
        var stage = new EmptyStage();
        var choices = stage.Floor.Attach(new ChoiceController());
        var square = stage.AddSquare(-200, 0).OnTap(choices.Right);

        // The win locks the stage, so no later press could reach the component.
        stage.Hand.Click(At(-200, 0));
        choices.Right(square);
        choices.Wrong(square);

        // Right ran twice, by the tap and by the direct call, but sounds and counts only once.
        // Wrong still sounds after the win.
        Assert.Equal(["correct", "fail"], stage.Session.Seen.Sounds.Where(sound => sound is "correct" or "fail"));
        Assert.Single(stage.Session.Seen.Events, "LEVEL_1_COMPLETED");
    }

    [Theory]
    [InlineData("Italian", true)]
    [InlineData("Chinese", false)]
    [InlineData("", false)]
    public void TheQuestionFollowsOnlyALanguageThatCanBeChosen(string language, bool switches)
    {
        var stage = new EmptyStage();
        stage.Session.Prefs.SetString(PrefKeys.PlayerLanguage, language);
        var (english, question, word) = (stage.Floor.AddChild(), stage.Floor.AddChild().Hidden(), stage.Floor.AddChild().Hidden());
        stage.Floor.Attach(new CustomQuestionText { engQuestionText = english, ıtQuestionText = question, ıtDraggableText = word });

        stage.Session.Frame();

        // For Chinese or an empty setting the English question stays and both Italian nodes remain
        // hidden.
        Assert.Equal((!switches, switches, switches), (english.Shown, question.Shown, word.Shown));
    }

    /// <summary>
    /// The spans are in stage units and the sags in world units, 192 to one: a span of 300 is about
    /// 1.6 world units, one of 1500 about 7.8.
    /// </summary>
    [Theory]
    [InlineData(300, 1.5f, 2.6f)]
    [InlineData(1500, 0, 0.5f)]
    public void ABridgeSagsBetweenNearAnchorsAndIsPulledStraightByFarOnes(float span, float leastSag, float mostSag)
    {
        var stage = new EmptyStage();
        var (start, end) = (stage.Floor.AddGroup((-span / 2, 0)), stage.Floor.AddGroup((span / 2, 0)));
        var bridge = Hang(stage, new RopeBridge(start, end));

        Assert.Equal(start.WorldPosition, bridge.Segments[0].posNow);
        // The first point sits exactly on its anchor, while the last may be a little off.
        Assert.InRange(bridge.Segments[^1].posNow.DistanceTo(end.WorldPosition), 0, 0.15f);
        Assert.InRange(start.WorldPosition.Y - bridge.Segments.Min(point => point.posNow.Y), leastSag, mostSag);
        Assert.InRange(bridge.Node.ScreenBounds.Size.X, span - 30, span + 300);
    }

    [Fact]
    public void ARopeDanglesFromThePointer()
    {
        var stage = new EmptyStage();
        // 192 to the right of the middle of the screen, which is one world unit, hence the (1, 0)
        // expected below.
        stage.Hand.Point((540 + 192, 960));

        var rope = Hang(stage, new Rope());

        Assert.Equal(new Vec2(1, 0), rope.Segments[0].posNow);
        Assert.InRange(rope.Segments[^1].posNow.Y, -9.5f, -8.5f);
    }

    /// <summary>
    /// Switches the camera mode before attaching the rope, so that it starts out in world units.
    /// </summary>
    private static VerletRope Hang(EmptyStage stage, VerletRope rope)
    {
        stage.Session.World.Camera.Mode = CanvasMode.Camera;
        var node = stage.Floor.AddChild();
        node.Attach(new Line(SKColors.Red, SKColors.Black));
        node.Attach(rope);
        // Gives the rope ten seconds to swing out; measured earlier, its points would still be
        // moving.
        stage.Session.Run(10);
        return rope;
    }
}
