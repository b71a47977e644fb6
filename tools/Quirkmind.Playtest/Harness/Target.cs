namespace Quirkmind.Playtest.Harness;

/// <summary>Something that a step pressed, dragged or held, or dropped something on, measured as the hand found it at that moment.</summary>
/// <param name="Across">The width of the largest fingertip that lands wholly on it (<see cref="Reach.Across"/>), or on where it takes a drop.</param>
public readonly record struct Target(string Name, float Across, bool IsDropSpot = false)
{
    /// <summary>What a finished level promises a fingertip, in pixels of the full-size screen.</summary>
    public const float Floor = 90;

    /// <summary>Fails, naming each object once with its smallest size, if any of them was under the floor.</summary>
    public static void ExpectFair(IEnumerable<Target> targets)
    {
        var small = targets.Where(target => target.Across < Floor).GroupBy(target => (target.Name, target.IsDropSpot))
            .Select(group => $"\"{group.Key.Name}\"{(group.Key.IsDropSpot ? ", where it takes a drop," : "")} is {group.Min(target => target.Across):0} pixels across")
            .ToList();
        if (small.Count > 0)
            throw new PlaytestFailure($"under {Floor:0} pixels across, a fingertip misses: {string.Join(", ", small)}");
    }
}
