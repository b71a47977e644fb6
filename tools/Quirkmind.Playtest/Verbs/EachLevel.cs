namespace Quirkmind.Playtest.Verbs;

/// <summary>What the verbs share: going through levels side by side, with progress and a one-line result.</summary>
internal static class EachLevel
{
    /// <returns>The exit code.</returns>
    public static int Run(string verb, IReadOnlyList<int> levels, Action<int> check, int atOnce = -1)
    {
        var failed = 0;
        Parallel.ForEach(levels, new ParallelOptions { MaxDegreeOfParallelism = atOnce > 0 ? atOnce : Environment.ProcessorCount }, level =>
        {
            try
            {
                check(level);
                Console.WriteLine($"level {level}: ok");
            }
            catch (Exception failure)
            {
                Interlocked.Increment(ref failed);
                Console.WriteLine($"level {level}: FAILED: {(failure is PlaytestFailure ? failure.Message : failure)}");
            }
        });
        Console.WriteLine($"{verb}: {levels.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
