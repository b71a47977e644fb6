/*
 * Replays awkward moves on single levels: slow lifts, repeated drops, clicks during an animation,
 * and a clock hand wound past a full turn. Player makes the moves that a person would, while Hand
 * gives raw control of the pointer where the exact path or timing matters. Each test opens its own
 * session and reads positions, rotations or sounds after running it for a set time, so changes to
 * a level's timing or layout can call for new numbers here.
 */
namespace Quirkmind.Tests;

public sealed class LevelEdgeCaseTests
{
    /// <summary>Where level 111 stands a drink that it takes, on the table.</summary>
    private static readonly Vec2 ServedDrink = (255, -238);

    [Fact]
    public void ALogRaisedToTheTopInSmallStepsCounts()
    {
        var player = new Player(Session.Playing(13));
        for (var step = 0; step < 10; step++)
            player.Swipe("log", by: (0, 45));

        player.ExpectShown("lazy man").Tap("C").ExpectCross();
    }

    [Fact]
    public void Level31sCordsAreHiddenWhileAPanelIsOpen()
    {
        var session = Session.Playing(31);
        var player = new Player(session).Tap("settings").ExpectHidden("heart cord").ExpectHidden("brain cord");

        player.Tap("close settings").ExpectShown("heart cord").ExpectShown("brain cord");
        player.Tap("hint").ExpectHidden("heart cord").Tap("Watch").Wait(7).ExpectShown("heart cord");
    }

    [Fact]
    public void HoldingTheWinnerDoesNotSaveALostRace()
    {
        var session = Session.Playing(73);

        // The restart and the green car's arrival are due together. At this frame length the arrival comes first.
        session.FrameSeconds = 0.049f;
        // The pace is short so that the waits decide the timing: the red car is tapped once it is
        // past 420, and the blue one is held from 500 on, just before the race is settled.
        new Player(session).Pace(0.1f)
            .WaitUntil("red car", car => car.X > 420).Tap("red car")
            .WaitUntil("blue car", car => car.X >= 500).Hold("blue car", seconds: 0.2f)
            .Wait(3);

        Assert.Contains("fail", session.Seen.Sounds);
        Assert.DoesNotContain("correct", session.Seen.Sounds);
    }

    [Fact]
    public void ARestingPointerMakesNoMoreWipeMarksAndTheMarksGoWithTheLevel()
    {
        var session = Session.Playing(77);
        var marks = session.Find("wipe marks");

        new Player(session).Rub((-330, -60), (-330, -160));
        var afterWipe = marks.Children.Count;
        session.Run(2);

        Assert.NotEqual(0, afterWipe);
        Assert.Equal(afterWipe, marks.Children.Count);

        // Copied to a list of the nodes themselves, so that the marks made before can be looked
        // for in the whole scene once the level has been opened again. Counting marks in the new
        // level wouldn't notice old ones left elsewhere.
        var made = marks.Children.ToList();
        new Player(session).Tap("map").Tap("level 77");
        Assert.Empty(session.World.Scene.Tree().Intersect(made));
    }

    [Fact]
    public void ADrinkDroppedAgainWhileItIsRefusedCountsOnce() => new Player(Session.Playing(111))
        .Pace(0).Drag("cocoa", to: ServedDrink)
        .Pace(1.2f).Swipe("cocoa", by: (0, 40))
        .Drag("juice", to: ServedDrink).ExpectCross();

    [Fact]
    public void Level120sDecoyTumblesAsItFalls()
    {
        var session = Session.Playing(120);
        new Player(session).Pace(0).Swipe("false plate", by: (0, 120));
        var plate = session.Find("false plate");
        session.Run(0.1f);
        // Measured 0.1 s into the fall, when the plate must already have turned by 20 to 150
        // degrees. After 0.5 s more it must lie at a height of 2.
        var tipped = Math.Abs(plate.Rotation);
        session.Run(0.5f);

        Assert.InRange(tipped, 20, 150);
        Assert.Equal(2, plate.WorldPosition.Y, 0.01);
    }

    [Theory]
    [InlineData(150, -100, false)]
    [InlineData(480, -120, false)]
    [InlineData(150, -100, true)]
    public void Level120sPlateIsPutAwayOnItsOwnCounterWhereverItIsDropped(float x, float y, bool clickedAgain)
    {
        var session = Session.Playing(120);
        new Player(session).Pace(0).Drag("plate", to: (x, y));
        var plate = session.Find("plate");
        // The click comes straight after the drop, before the session runs on, so the plate is
        // still on its way to its place.
        if (clickedAgain)
            new Hand(session).Click(plate.ScreenPosition);
        session.Run(1);

        // Within the third counter, and above the runaway's hole, whose top is at -174.
        var (halfWidth, halfHeight) = (136 * plate.Scale.X, 136 * plate.Scale.Y);
        // The plate reaches 136 times its scale to either side of its middle. At a scale of 0.5
        // that is 68, so X would have to lie between 236 and 464.
        Assert.InRange(plate.X - halfWidth, 168, 532);
        Assert.InRange(plate.X + halfWidth, 168, 532);
        Assert.True(plate.Y - halfHeight > -174, $"the plate's rim is at {plate.Y - halfHeight}");
    }

    [Fact]
    public void ThePalaceClocksHourHandGoesRoundWithTheLongOneAndBothEndAtMidnight()
    {
        var session = Session.Playing(126);
        var (mouse, hand, hour) = (new Hand(session), session.Find("long hand"), session.Find("hour hand"));

        // From twenty to eleven, the long hand's tip is wound forward by an hour and a quarter, to five past twelve.
        var centre = hand.ScreenPosition;
        mouse.Press(centre + Vec2.FromAngle(210) * 90);
        // Winding from 210 to -300 is 510 degrees, more than a full turn, so it goes in steps of
        // 10. A single jump would end at the same point as 60 degrees and lose the turn.
        for (var angle = 200; angle >= -300; angle -= 10)
            mouse.Glide(centre + Vec2.FromAngle(angle) * 90);
        session.Frame();
        var afterWinding = MathF.IEEERemainder(hour.Rotation - 90, 360);
        mouse.Release();
        session.Run(3);

        // The hour hand goes a twelfth as far, 510 / 12 = 42.5 degrees. From 130, its place at
        // twenty to eleven, that leaves 87.5, which is 2.5 short of upright.
        Assert.InRange(afterWinding, -3, -2);
        Assert.Equal((0f, 0f), (MathF.Round(MathF.IEEERemainder(hand.Rotation - 90, 360)), MathF.Round(MathF.IEEERemainder(hour.Rotation - 90, 360))));
    }

    [Fact]
    public void TheSunLeftOnAnAnswerLeavesItPressableAndBringsNoNight()
    {
        var session = Session.Playing(35);
        // The banner shows that the tap reached the answer through the sun, and the night must
        // stay hidden until the sun is dragged away for good.
        new Player(session).Drag("sun", to: (0, -548)).ExpectHidden("night").Tap("B").ExpectBanner();

        // Only its rays stick out around the answer now, and they are enough to take it away.
        new Player(session) { Targets = [] }.Drag("sun", to: (460, 470)).ExpectShown("night");
    }

    [Theory]
    [InlineData(210)]
    [InlineData(30)]
    public void EitherEndOfThePalaceClocksHandFollowsThePointer(float grabbedAt)
    {
        var session = Session.Playing(126);
        var (mouse, hand) = (new Hand(session), session.Find("long hand"));

        mouse.Press(hand.ScreenPosition + Vec2.FromAngle(grabbedAt) * 90);
        mouse.Glide(hand.ScreenPosition + Vec2.FromAngle(grabbedAt - 60) * 90);
        session.Frame();

        // The pointer ends 60 degrees before the grabbed angle, at 150 or at -30. These are
        // opposite ends of one line, so the hand's rotation must be near 150 either way.
        Assert.InRange(MathF.IEEERemainder(hand.Rotation - 150, 360), -15, 15);
    }
}
