namespace Quirkmind.Playtest.Harness;

/// <summary>Watches how the level on screen ends, by what the game sounds, logs and reports from now on.</summary>
public sealed class Outcome(Session session)
{
    private readonly int _sounds = session.Seen.Sounds.Count, _events = session.Seen.Events.Count;

    public int Level { get; } = session.Game.CurrentActiveLevel;

    /// <summary>The tick has been shown.</summary>
    public bool IsWon => session.Seen.Sounds.IndexOf("correct", _sounds) >= 0;

    private int Finishes => session.Seen.Events.Skip(_events).Count($"LEVEL_{Level}_COMPLETED".Equals);

    public void ExpectOneFinish()
    {
        if (!session.RunUntil(() => Finishes > 0, 5))
            throw new PlaytestFailure("the tick was shown, but the level never finished");

        session.Run(3);
        if (Finishes > 1 || session.Seen.Log.Exists(line => line.Message.EndsWith("finished twice.")))
            throw new PlaytestFailure("the level finished twice");
    }
}
