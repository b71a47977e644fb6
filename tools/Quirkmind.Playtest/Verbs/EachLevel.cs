namespace Quirkmind.Playtest.Verbs;

/// <summary>What the verbs share: going through levels side by side, with progress and a one-line result.</summary>
internal static class EachLevel
{
    /// <returns>The exit code.</returns>
    public static int Run(string verb, IReadOnlyList<int> levels, Action<int> check, int atOnce = -1) =>
        Each(verb, levels, PlaytestFailure.Name, check, atOnce);

    /// <summary>Checks each of <paramref name="items"/> side by side, telling each one's result under its name.</summary>
    /// <returns>The exit code.</returns>
    public static int Each<T>(string verb, IReadOnlyList<T> items, Func<T, string> name, Action<T> check, int atOnce = -1)
    {
        var failed = 0;
        Parallel.ForEach(items, new ParallelOptions { MaxDegreeOfParallelism = atOnce > 0 ? atOnce : Environment.ProcessorCount }, item =>
        {
            try
            {
                check(item);
                Console.WriteLine($"{name(item)}: ok");
            }
            catch (Exception failure)
            {
                Interlocked.Increment(ref failed);
                Console.WriteLine($"{name(item)}: FAILED: {(failure is PlaytestFailure playtest ? playtest.After(name(item)) : failure)}");
            }
        });
        Console.WriteLine($"{verb}: {items.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
