namespace Quirkmind.Playtest.Verbs;

public static class Walk
{
    public static int Run(IReadOnlyList<int> levels) => EachLevel.Run("walk", levels, Level);

    public static void Level(int level)
    {
        var session = Session.Playing(level);
        TextCheck.Run(session.World.Scene);
        Walkthrough.Play(session);
    }
}
