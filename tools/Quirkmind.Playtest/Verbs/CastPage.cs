namespace Quirkmind.Playtest.Verbs;

internal static class CastPage
{
    public static void Save(string folder) { }
}
