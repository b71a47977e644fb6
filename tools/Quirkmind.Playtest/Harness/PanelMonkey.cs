/*
 * Plays a level with seeded random input for three rounds, each of which may begin with a win and
 * must end with the stage uncovered again. A check hooked to the session's frames runs all the
 * while, so a bad counter fails the run at the frame where it appears.
 */
namespace Quirkmind.Playtest.Harness;

/// <summary>Random input on the bars and panels, with a win now and then to bring up the finish panel.</summary>
public static class PanelMonkey
{
    private static readonly string[] WaysOut =
        ["close video", "OK", "GET GIFT", "No, Thanks", "NEXT", "outside languages", "close settings", "close map", "close consent"];

    private static readonly string[] Counters = [PrefKeys.PointCounter, PrefKeys.HintCounter, PrefKeys.SkipCounter];

    public static void Try(int level, int seed)
    {
        // Level and seed together fix the whole run, so a failure can be replayed: seed 2 on level
        // 5 gives 2005.
        var random = new Random(seed * 1000 + level);
        var session = Session.At(level, seed: seed);
        session.Prefs.SetInt(PrefKeys.PointCounter, random.Next(260));
        session.Prefs.SetInt(PrefKeys.HintCounter, random.Next(2));
        session.Prefs.SetInt(PrefKeys.SkipCounter, random.Next(2));
        session.Prefs.SetFloat(PrefKeys.LAST_PROGRESS_AMOUNT, random.Next(2) * 98);
        // Start runs before the check is hooked up, so the frontier is first read from a started
        // game.
        WatchTheBooks(session.Start());

        var monkey = new Monkey(session, random);
        for (var round = 0; round < 3; round++)
        {
            if (random.Next(2) == 0)
            {
                // The win is told by its sound, which the monkey may have switched off.
                session.Prefs.SetInt(PrefKeys.Sound, 1);
                if (session.Game.IsLevelWon)
                    session.Restart();
                session.Game.OpenLevelFromMap(session.Game.CurrentActiveLevel);
                session.Frame();
                Walkthrough.Improvise(session, new Outcome(session), random);
            }
            for (var moves = 0; moves < 30; moves++)
                monkey.Move(session.World.Root, Screen.Area, reachableOnly: true);

            // Escape lifts fingers that right-clicks left down, which could otherwise disturb the
            // presses that follow.
            new Hand(session).HoldKey(Key.Escape, 0.05f);
            ReturnToPlay(session);
        }
    }

    /// <summary>Presses whatever leads back to the level, and fails at a dead end.</summary>
    public static void ReturnToPlay(Session session)
    {
        for (var tries = 0; session.Game.IsStageCovered; tries++)
        {
            if (tries == 60)
                throw new PlaytestFailure("no button leads back to the level");

            // Takes the last match in tree order that a press can reach, so a button covered by
            // another panel is passed over.
            var way = session.World.Root.Tree().Where(node => node.IsVisible && WaysOut.Contains(node.Name))
                .Select(node => new Reach(node)).LastOrDefault(reach => !reach.IsEmpty);
            if (way is not null)
                new Hand(session).Click(way.Spot);
            // Gives the panel time to move even when nothing could be pressed, since a button may
            // appear later.
            session.Run(0.6f);
        }
    }

    private static void WatchTheBooks(Session session)
    {
        var frontier = session.Prefs.GetInt(PrefKeys.LevelCounter);
        session.FramePassed = () =>
        {
            if (Counters.FirstOrDefault(key => session.Prefs.GetInt(key) < 0) is { } negative)
                throw new PlaytestFailure($"{negative} fell below 0");

            var now = session.Prefs.GetInt(PrefKeys.LevelCounter);
            // Compares with the previous frame, not the start: 7 to 8 passes, but 7 to 9 or 7 to 6
            // fails.
            if (now - frontier is not (0 or 1))
                throw new PlaytestFailure($"the frontier went from {frontier} to {now}");
            frontier = now;
        };
    }
}
