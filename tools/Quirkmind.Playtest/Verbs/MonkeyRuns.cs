/*
 * Plays seeded monkey input on each level and ends that level at its first failing seed,
 * rethrowing the failure with the seed and, if a game world exists, the path of a picture of it.
 */
namespace Quirkmind.Playtest.Verbs;

internal static class MonkeyRuns
{
    private const int SeedsPerPanelRun = 10;

    public static int Run(IReadOnlyList<int> levels, int firstSeed, int runs) => EachLevel.Run("monkey", levels, level =>
    {
        foreach (var seed in Enumerable.Range(firstSeed, runs))
        {
            try
            {
                Monkey.Try(level, seed);
                // Seeds ending in 1 also try the panels: seeds 1 to 20 do so at 1 and 11, seeds 2
                // to 10 not at all.
                if (seed % SeedsPerPanelRun == 1)
                    PanelMonkey.Try(level, seed);
            }
            catch (Exception failure)
            {
                throw new PlaytestFailure($"seed {seed}: {(failure is PlaytestFailure playtest ? playtest.After(PlaytestFailure.Name(level)) : failure)}{Evidence(level, seed)}");
            }
        }
    });

    private static string Evidence(int level, int seed)
    {
        if (GameManager.Instance?.World is not { } world)
            return "";

        var path = Path.Combine("artifacts", "monkey", $"{level:000}-seed{seed}.png");
        using var picture = Session.Photograph(world);
        Page.Save(path, picture);
        return $" (see {path})";
    }
}
