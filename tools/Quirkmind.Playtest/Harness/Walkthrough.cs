/*
 * Finds the static methods marked with a level number and runs the one for the session's current
 * level through a `Player`. `Play` runs the steps once and returns the drops they gathered, while
 * `Improvise` repeats them until the level is won or its rounds run out. Both finish by having the
 * `Outcome` check that there was one finish.
 */
using System.Reflection;

namespace Quirkmind.Playtest.Harness;

public static class Walkthrough
{
    private const float LongestEnding = 15;

    /// <summary>
    /// Built once, when the class is initialised. Two marks with the same level, or a marked method
    /// that does not fit `Action&lt;Player&gt;`, throw here, which fails every level and not just
    /// that one.
    /// </summary>
    private static readonly Dictionary<int, Action<Player>> ByLevel = (
        from type in typeof(Walkthrough).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from mark in method.GetCustomAttributes<WalkthroughAttribute>()
        select (mark.Level, method.CreateDelegate<Action<Player>>())).ToDictionary();

    /// <summary>Plays the level that is on screen, from its start, and fails unless it is won exactly once.</summary>
    /// <returns>Each drop on a named object, which <see cref="Drop.ExpectFair"/> can try again elsewhere.</returns>
    public static IReadOnlyList<Drop> Play(Session session, Strip? strip = null) => PlaytestFailure.On(session.Game.CurrentActiveLevel, () => PlayFromStart(session, strip));

    private static IReadOnlyList<Drop> PlayFromStart(Session session, Strip? strip)
    {
        var outcome = new Outcome(session);
        strip?.Add("Start");
        // The player is handed these lists to fill during the steps, so they are read only after
        // the win.
        var (targets, drops) = (new List<Target>(), new List<Drop>());
        StepsOf(outcome.Level)(new Player(session) { Strip = strip, Targets = targets, Drops = drops, HasWon = () => outcome.IsWon });

        if (!session.RunUntil(() => outcome.IsWon, LongestEnding))
            throw new PlaytestFailure("the walkthrough ended without a win");
        // Half a second more of play gives a second finish time to show before the check below.
        session.Run(0.5f);
        strip?.Add("Won");
        outcome.ExpectOneFinish();
        Target.ExpectFair(targets);
        return drops;
    }

    /// <summary>Wins a level that has been meddled with, going through its walkthrough again where need be.</summary>
    public static void Improvise(Session session, Outcome outcome, Random random) => PlaytestFailure.On(outcome.Level, () => ImproviseOn(session, outcome, random));

    private static void ImproviseOn(Session session, Outcome outcome, Random random)
    {
        // The win is tested before each round, so a level that is already won plays no steps.
        for (var round = 0; round < 5 && !outcome.IsWon; round++)
        {
            StepsOf(outcome.Level)(new Player(session) { Improvising = random, HasWon = () => outcome.IsWon });
            new Hand(session).HoldKey(Key.Escape, 0.05f);
            // Running out of time is no failure here: it leads to the next round, or after the
            // fifth to the throw below.
            session.RunUntil(() => outcome.IsWon, LongestEnding);
        }

        if (!outcome.IsWon)
            throw new PlaytestFailure("the level could no longer be won");
        outcome.ExpectOneFinish();
    }

    internal static Action<Player> StepsOf(int level) => ByLevel.GetValueOrDefault(level) ?? throw new PlaytestFailure("it has no walkthrough");
}
