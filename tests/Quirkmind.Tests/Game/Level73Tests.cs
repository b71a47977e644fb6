using Quirkmind.Playtest.Harness;

namespace Quirkmind.Tests;

public sealed class Level73Tests
{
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
}
