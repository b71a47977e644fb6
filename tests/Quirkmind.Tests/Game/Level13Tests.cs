/*
 * Raises the log by ten swipes of 45, 450 in all, after which answer C must draw a cross.
 */
using Quirkmind.Playtest.Harness;

namespace Quirkmind.Tests.Game;

public sealed class Level13Tests
{
    [Fact]
    public void ALogRaisedToTheTopInSmallStepsCounts()
    {
        var player = new Player(Session.Playing(13));
        for (var step = 0; step < 10; step++)
            player.Swipe("log", by: (0, 45));

        player.ExpectShown("lazy man").Tap("C").ExpectCross();
    }
}
