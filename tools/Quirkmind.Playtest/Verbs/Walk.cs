namespace Quirkmind.Playtest.Verbs;

public static class Walk
{
    public static int Run(IReadOnlyList<int> levels, Language language = Language.English) =>
        EachLevel.Run("walk", levels, level => Level(level, language));

    /// <summary>
    /// Checks the level's texts in every language, plays its walkthrough in the one given, and then tries its drops
    /// elsewhere on what they were dropped on.
    /// </summary>
    public static void Level(int level, Language language = Language.English) => PlaytestFailure.On(level, () => Check(level, language));

    private static void Check(int level, Language language)
    {
        var session = Session.Playing(level);
        TextCheck.Run(session.World.Scene);
        session.Run(1);
        if (session.Seen.Sounds.Find(sound => sound is "fail" or "correct" or "evidence") is { } verdict)
            throw new PlaytestFailure($"it sounded \"{verdict}\" before anything was done");

        Drop.ExpectFair(level, Walkthrough.Play(Session.Playing(level, language)));
    }
}
