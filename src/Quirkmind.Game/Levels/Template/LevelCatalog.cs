namespace Quirkmind.Game.Levels;

/// <summary>Finds the levels by their class names, so that a new one needs no entry anywhere.</summary>
public static class LevelCatalog
{
    private static readonly SortedDictionary<int, Type> Types = new(
        typeof(Level).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Level)) && !type.IsAbstract).ToDictionary(NumberOf));

    public static IEnumerable<int> Numbers => Types.Keys;

    /// <summary>The last level of the unbroken run from level 1.</summary>
    public static int Last { get; } = Numbers.TakeWhile((number, index) => number == index + 1).Count();

    public static string PathOf(int number) => $"Levelc/Level{number}-";

    internal static int NumberOf(Type type) => int.Parse(type.Name[nameof(Level).Length..]);

    internal static void AddTemplatesTo(World world)
    {
        foreach (var (number, type) in Types)
            world.AddTemplate(PathOf(number), root => ((Level)Activator.CreateInstance(type)!).ComposeOn(root));
    }
}
