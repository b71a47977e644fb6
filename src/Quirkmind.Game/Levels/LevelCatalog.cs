namespace Quirkmind.Game.Levels;

/// <summary>Knows the levels by their class names, so that a new one needs no entry anywhere: the build lists them.</summary>
public static partial class LevelCatalog
{
    private static readonly SortedDictionary<int, Func<Level>> Makers = ListLevels();

    public static IEnumerable<int> Numbers => Makers.Keys;

    /// <summary>The last level of the unbroken run from level 1.</summary>
    public static int Last { get; } = Numbers.TakeWhile((number, index) => number == index + 1).Count();

    public static string PathOf(int number) => $"Levelc/Level{number}-";

    /// <summary>The start of the paths of a level's own files.</summary>
    internal static string FolderOf(int number) => $"Levels/{number:000}-";

    internal static int NumberOf(Type type) => int.Parse(type.Name[nameof(Level).Length..]);

    internal static void AddTemplatesTo(World world)
    {
        foreach (var (number, make) in Makers)
            world.AddTemplate(PathOf(number), root => make().ComposeOn(root));
    }

    private static partial SortedDictionary<int, Func<Level>> ListLevels();
}
