using System.Reflection;

namespace Quirkmind.Playtest.Harness;

/// <summary>Marks a static method that takes a <see cref="Player"/> and wins the level.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WalkthroughAttribute(int level) : Attribute
{
    public int Level => level;
}

public static class Walkthrough
{
    private const float LongestEnding = 15;

    private static readonly Dictionary<int, Action<Player>> Scripts = (
        from type in typeof(Walkthrough).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from mark in method.GetCustomAttributes<WalkthroughAttribute>()
        select (mark.Level, method.CreateDelegate<Action<Player>>())).ToDictionary();

    /// <summary>Plays the level that is on screen, from its start, and fails unless it is won exactly once.</summary>
    public static void Play(Session session, Strip? strip = null)
    {
        var outcome = new Outcome(session);
        strip?.Add("Start");
        ScriptOf(outcome.Level)(new Player(session) { Strip = strip, HasWon = () => outcome.IsWon });

        if (!session.RunUntil(() => outcome.IsWon, LongestEnding))
            throw new PlaytestFailure("the walkthrough ended without a win");
        session.Run(0.5f);
        strip?.Add("Won");
        outcome.ExpectOneFinish();
    }

    /// <summary>Wins a level that has been meddled with, going through its walkthrough again where need be.</summary>
    public static void Improvise(Session session, Outcome outcome, Random random)
    {
        for (var round = 0; round < 5 && !outcome.IsWon; round++)
        {
            ScriptOf(outcome.Level)(new Player(session) { Improvising = random, HasWon = () => outcome.IsWon });
            new Hand(session).HoldKey(Key.Escape, 0.05f);
            session.RunUntil(() => outcome.IsWon, LongestEnding);
        }

        if (!outcome.IsWon)
            throw new PlaytestFailure("the level could no longer be won");
        outcome.ExpectOneFinish();
    }

    private static Action<Player> ScriptOf(int level) => Scripts.GetValueOrDefault(level) ?? throw new PlaytestFailure("it has no walkthrough");
}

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
