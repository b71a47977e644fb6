using Quirkmind.Desktop.Controls;
using Quirkmind.Engine.Input;
using Quirkmind.Game.Toolkit;
using static Quirkmind.Tests.EmptyStage;

namespace Quirkmind.Tests;

public sealed class DesktopControlsTests
{
    /// <summary>
    /// The middle, and places near edges and corners, where a pinch has the least room to spread.
    /// </summary>
    private static readonly Vec2[] Cursors = [At(0, 0), At(-539, -639), At(539, 639), (0, 1919), (1079, 0), (-300, 900)];

    /// <summary>
    /// Steps from 100 ms down to about 3 ms.
    /// </summary>
    public static TheoryData<int> FrameRates => [10, 60, 300];

    [Fact]
    public void ARightClickLeavesADrawnFingerAndAnotherOnItLiftsIt()
    {
        var stage = new EmptyStage();
        var (left, right) = (stage.AddSquare(-200, 0).Holdable(), stage.AddSquare(200, 0).Holdable());

        stage.Hand.RightClick(At(-200, 0));
        stage.Hand.RightClick(At(200, 0));
        Assert.Equal((true, true), (left.IsHeld, right.IsHeld));

        // About 28 units from the first finger, which is near enough to count as on it, so this
        // lifts that finger and does not put down a third.
        stage.Hand.RightClick(At(-180, 20));
        Assert.Equal((false, true), (left.IsHeld, right.IsHeld));
        // The one tip still drawn is that of the finger that stayed.
        Assert.Equal(At(200, 0), Assert.Single(stage.Session.Find("controls").Children, tip => tip.Shown).Position);
    }

    [Theory]
    [InlineData("escape")]
    [InlineData("focus")]
    [InlineData("panel")]
    [InlineData("level")]
    public void EveryFingerLiftsWithNoClick(string cause)
    {
        var stage = new EmptyStage();
        // Holdable shows whether a finger is still down, and the tap shows whether lifting it
        // counted as a click.
        var node = stage.AddSquare(0, 0).Holdable().OnTap(stage.Note("tap"));
        stage.Hand.RightClick(At(0, 0));
        // Now two fingers are down: the one the right-click left and the mouse's own.
        stage.Hand.Press(At(0, 0));

        if (cause == "panel")
            stage.Session.Game.OpenTargetPanel(stage.Session.Find("PanelHint"));
        else if (cause == "level")
            stage.Session.Game.OpenLevelFromMap(1);
        else
            stage.Session.Send(cause == "focus" ? new Input.FocusLost() : new Input.KeyChange(Key.Escape, Down: true));
        // The button comes up only after the cause has lifted the fingers; this is where a late
        // click would show.
        stage.Hand.Release();

        Assert.False(node.IsHeld);
        Assert.Empty(node.World.Pointers.Fingers);
        Assert.Empty(stage.Notes);
    }

    /// <summary>
    /// Began and Ended at one spot make a click, while Cancelled must lift the finger without one.
    /// </summary>
    [Theory]
    [InlineData(FingerPhase.Ended, 1)]
    [InlineData(FingerPhase.Cancelled, 0)]
    public void ATouchClicksUnlessTheSystemTakesItAway(FingerPhase end, int clicks)
    {
        var stage = new EmptyStage();
        stage.AddSquare(0, 0).OnTap(stage.Note("tap"));

        stage.Session.Send(new Input.Touch(0, At(0, 0), FingerPhase.Began));
        stage.Session.Send(new Input.Touch(0, At(0, 0), end));
        stage.Session.Run(0.1f);

        Assert.Equal(clicks, stage.Notes.Count);
        Assert.Empty(stage.Session.World.Pointers.Fingers);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void TheWheelScalesWithinLimitsFromAnywhereAndPressesNothing(int framesPerSecond) => Assert.All(Cursors, cursor =>
    {
        var stage = new EmptyStage(framesPerSecond);
        stage.Floor.OnPress(stage.Note("press")).OnDrag(stage.Note("drag")).OnTap(stage.Note("tap"));
        stage.Floor.Attach(new DynamicPinchableObject(Stage.Area.Size) { isScalableByPinch = true, zoomOutMax = 1.5f });
        stage.Session.Frame();

        // A notch is worth 0.12: two give 1.24 and one back gives 1.12. Six more would reach 1.84
        // but stop at 1.5, and nine back would reach 0.42 but stop at 1.
        foreach (var (notches, scale) in new[] { (2, 1.24f), (-1, 1.12f), (6, 1.5f), (-9, 1) })
        {
            stage.Hand.Scroll(cursor, notches);
            stage.Session.Run(1);
            Assert.Equal(scale, stage.Floor.Scale.X, 0.001f);
        }
        // The fingers that the wheel puts down must not be taken for a press, drag or tap on the
        // floor.
        Assert.Empty(stage.Notes);
    });

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void TheWheelSplitsAndMergesOnceAGestureFromAnywhere(int framesPerSecond) => Assert.All(Cursors, cursor =>
    {
        foreach (var toggle in (bool[])[true, false])
        {
            var stage = SplittingStage(framesPerSecond, toggle);

            // Nine notches must do no more than one: each scroll is a single gesture with a single
            // note, whatever its length.
            foreach (var notches in (int[])[1, -1, 9, -9])
            {
                stage.Hand.Scroll(cursor, notches);
                stage.Session.Run(1);
            }

            Assert.Equal(["split", "merge", "split", "merge"], stage.Notes);
        }
    });

    [Fact]
    public void APinchOnTheHeelsOfAnotherIsAGestureOfItsOwn()
    {
        // Sweeps the pause in steps of one frame, so that the second scroll meets the first
        // gesture at different stages, from still under way to long over.
        for (var pause = 0.3f; pause < 1; pause += 0.1f)
        {
            var stage = SplittingStage(framesPerSecond: 10, toggle: false);
            stage.Hand.Scroll(At(0, 0), 2);
            stage.Session.Run(pause);
            // Starts with the fingers that are still down and gathers each new one as frames pass.
            var landings = new HashSet<Finger>(stage.Session.World.Pointers.Fingers);
            stage.Session.FramePassed = () => landings.UnionWith(stage.Session.World.Pointers.Fingers);
            var judged = stage.Notes.Count;

            stage.Hand.Scroll(At(0, 0), -1);
            stage.Session.Run(1.5f);

            // Two fingers make a pinch, and each pinch owes one note. If the first pair is still
            // down and a new pair lands, that is four fingers and two notes; if the first has
            // lifted, two fingers and one note.
            Assert.Equal(landings.Count / 2, stage.Notes.Count - judged);
        }
    }

    [Fact]
    public void FingersThatAreNotBothOnAnObjectDoNotScaleIt()
    {
        var stage = new EmptyStage();
        var node = stage.AddSquare(0, 0);
        node.Attach(new DynamicPinchableObject((100, 100)) { isScalableByPinch = true });
        stage.Session.Frame();

        // This finger is off the object. The other lands on it and glides away, so their distance
        // doubles from 300 to 600, which would scale the object if both counted.
        stage.Hand.RightClick(At(-300, 0));
        stage.Hand.Press(At(0, 0));
        stage.Hand.Glide(At(300, 0));

        Assert.Equal(Vec2.One, node.Scale);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void AnArrowLeansThePhoneOverWithinASecondAndThatIsNoShake(int framesPerSecond)
    {
        var stage = new EmptyStage(framesPerSecond);
        var sensors = stage.Session.World.Sensors;
        stage.Floor.Attach(new ShakeDetector(stage.Note("shaken")));

        stage.Hand.HoldKey(Key.Left, 0.2f);
        // The lean builds up gradually, so a short hold gives only part of it.
        Assert.InRange(sensors.Acceleration.X, -0.6f, -0.1f);
        // The right arrow is held twice as long because it starts from a full lean to the left and
        // has twice as far to go.
        var tilts = new[] { (Key.Left, 0.9f, -1, Orientation.LandscapeLeft), (Key.Right, 1.8f, 1, Orientation.LandscapeRight) };
        foreach (var (key, seconds, x, orientation) in tilts)
        {
            stage.Hand.HoldKey(key, seconds);
            Assert.Equal(x, sensors.Acceleration.X, 0.05f);
            Assert.Equal(orientation, sensors.Orientation);
        }
        // With no key held, the phone comes upright again within this second.
        stage.Session.Run(1);

        Assert.Equal(0, sensors.Acceleration.X, 0.001f);
        Assert.Empty(stage.Notes);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void HoldingSShakesOnceAndThatIsNoTilt(int framesPerSecond)
    {
        var stage = new EmptyStage(framesPerSecond);
        stage.Floor.Attach(new ShakeDetector(stage.Note("shaken")));
        // Checked on every frame, since a sideways swing in the middle of a shake could pass for a
        // tilt.
        stage.Session.FramePassed = () => Assert.InRange(stage.Session.World.Sensors.Acceleration.X, -0.1f, 0.1f);

        // A brief touch of the key is too short to count as a shake.
        stage.Hand.HoldKey(Key.S, 0.1f);
        Assert.Empty(stage.Notes);
        stage.Hand.HoldKey(Key.S, 1);

        Assert.Single(stage.Notes);
    }

    [Fact]
    public void KeysAndWheelDoNotReachALevelUnderAPanel()
    {
        var stage = SplittingStage(framesPerSecond: 60, toggle: false);
        stage.Floor.Attach(new ShakeDetector(stage.Note("shaken")));
        // The key goes down before the panel opens and is never let up, so the shake would go on
        // underneath if the panel did not stop it.
        stage.Session.Send(new Input.KeyChange(Key.S, Down: true));

        stage.Session.Game.OpenTargetPanel(stage.Session.Find("PanelHint"));
        stage.Hand.Scroll(At(0, 0), 3);
        stage.Session.Run(2);

        Assert.Empty(stage.Notes);
    }

    [Fact]
    public void TheWholeGameAtRestIsNotRepaintedAndAllocatesNothing()
    {
        var stage = new EmptyStage();
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        using var renderer = new Renderer();
        var canvas = surface.Canvas;
        var repaints = 0;
        // Draw tells whether it painted, so this counts repaints. At a scale of 0.25 the screen
        // fits the small surface.
        stage.Session.FramePassed = () => repaints += renderer.Draw(stage.Session.World, canvas, new View(Screen.Size, 0.25f)) ? 1 : 0;

        // Between two pulses of the hint button.
        stage.Session.Run(4);
        // Drops the repaints made while the stage settled.
        repaints = 0;

        // Reads the start after a collection, so that other threads' allocations do not show up in
        // the difference.
        var before = Allocations.OnThisThread();
        for (var i = 0; i < 30; i++)
            stage.Session.Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((0, 0), (repaints, allocated));
    }

    /// <summary>
    /// Exactly one of the two pinch modes is on, and both report to the same notes, so a test can
    /// expect the same words from either.
    /// </summary>
    private static EmptyStage SplittingStage(int framesPerSecond, bool toggle)
    {
        var stage = new EmptyStage(framesPerSecond);
        stage.Floor.Attach(new DynamicPinchableObject(Stage.Area.Size)
        {
            isToggleModeOn = toggle,
            isGlobalPinchModeOn = !toggle,
            FunctionAfterSplit = stage.Note("split"),
            FunctionAfterMerge = stage.Note("merge"),
        });
        stage.Session.Frame();
        return stage;
    }
}
