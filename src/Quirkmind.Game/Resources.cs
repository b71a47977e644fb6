namespace Quirkmind.Game;

/// <summary>The drawings and tables that are compiled into the game, by their path in the project.</summary>
public static class Resources
{
    private static readonly Dictionary<string, string> NamesByPath =
        typeof(Resources).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> Paths => NamesByPath.Keys;

    public static string Read(string path)
    {
        var name = NamesByPath.GetValueOrDefault(path) ?? throw new FileNotFoundException($"The game has no {path}.");
        using var reader = new StreamReader(typeof(Resources).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
