namespace Quirkmind.Tests;

public sealed class LevelEdgeCaseTests
{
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
        new Player(session).Pace(0.1f)
            .WaitUntil("red car", car => car.X > 420).Tap("red car")
            .WaitUntil("blue car", car => car.X >= 500).Hold("blue car", seconds: 0.2f)
            .Wait(3);

        Assert.Contains("fail", session.Seen.Sounds);
        Assert.DoesNotContain("correct", session.Seen.Sounds);
    }

    [Fact]
    public void ARestingPointerMakesNoMoreWipeMarks()
    {
        var session = Session.Playing(77);
        int Marks() => session.World.Scene.Tree().Count(node => node.Tag == Level77_Man.MarkTag);

        new Player(session).Rub((-330, -60), (-330, -160));
        var afterWipe = Marks();
        session.Run(2);

        Assert.NotEqual(0, afterWipe);
        Assert.Equal(afterWipe, Marks());
    }

    [Fact]
    public void ADrinkDroppedAgainWhileItIsRefusedCountsOnce() => new Player(Session.Playing(111))
        .Pace(0).Drag("cocoa", onto: "table")
        .Pace(1.2f).Swipe("cocoa", by: (0, 40))
        .Drag("juice", onto: "table").ExpectCross();

    [Fact]
    public void TheSunLeftOnAnAnswerLeavesItPressableAndBringsNoNight()
    {
        var session = Session.Playing(35);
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

        Assert.InRange(MathF.IEEERemainder(hand.Rotation - 150, 360), -15, 15);
    }
}
