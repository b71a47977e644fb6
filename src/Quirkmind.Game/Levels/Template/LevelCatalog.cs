namespace Quirkmind.Game.Levels;

/// <summary>Finds the levels by their class names, so that a new one needs no entry anywhere.</summary>
public static class LevelCatalog
{
    private static readonly SortedDictionary<int, Type> Scripts = new(
        typeof(Level).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Level)) && !type.IsAbstract).ToDictionary(NumberOf));

    public static IEnumerable<int> Numbers => Scripts.Keys;

    /// <summary>The last level of the unbroken run from level 1.</summary>
    public static int Last { get; } = Numbers.TakeWhile((number, index) => number == index + 1).Count();

    public static string PathOf(int number) => $"Levelc/Level{number}-";

    internal static int NumberOf(Type script) => int.Parse(script.Name[nameof(Level).Length..]);

    internal static void AddTemplatesTo(World world)
    {
        foreach (var (number, script) in Scripts)
            world.AddTemplate(PathOf(number), root => ((Level)Activator.CreateInstance(script)!).ComposeOn(root));
    }
}
