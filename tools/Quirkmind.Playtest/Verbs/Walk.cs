namespace Quirkmind.Playtest.Verbs;

public static class Walk
{
    public static int Run(IReadOnlyList<int> levels) => EachLevel.Run("walk", levels, Level);

    public static void Level(int level)
    {
        var session = Session.Playing(level);
        TextCheck.Run(session.World.Scene);
        session.Run(1);
        if (session.Seen.Sounds.Find(sound => sound is "fail" or "correct" or "evidence") is { } verdict)
            throw new PlaytestFailure($"it sounded \"{verdict}\" before anything was done");

        Walkthrough.Play(Session.Playing(level));
    }
}
