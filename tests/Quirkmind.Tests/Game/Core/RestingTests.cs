namespace Quirkmind.Tests;

/// <summary>The game left alone, stepped as the window steps it: every refresh while anything moves, and otherwise not until it is due.</summary>
public sealed class RestingTests
{
    private const float Refresh = 1 / 60f;

    [Fact]
    public void AStillLevelSleepsBetweenTheHintButtonsPulsesWhichComeOnTime()
    {
        var session = Session.Playing(4);
        var (world, hint) = (session.World, session.Find("hint"));
        session.Run(2);

        var (pulses, frames, wasPulsing) = (new List<double>(), 0, false);
        for (var end = world.Clock.RealNow + 12; world.Clock.RealNow < end; frames++)
        {
            var rest = Math.Min(world.SecondsAtRest(), end - world.Clock.RealNow);
            if (rest > Refresh)
                world.Rest(rest - Refresh);
            session.Frame();

            var pulsing = hint.Scale.X > 1;
            if (pulsing && !wasPulsing)
                pulses.Add(world.Clock.RealNow);
            wasPulsing = pulsing;
        }

        Assert.Equal(3, pulses.Count);
        Assert.All(pulses.Zip(pulses.Skip(1), (before, after) => after - before), gap => Assert.Equal(4, gap, 2 * Refresh));

        // Each pulse keeps it awake for less than half a second, and a few frames settle what it left.
        Assert.InRange(frames, 3 * 24, 3 * 40);
    }
}
