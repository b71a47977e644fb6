/*
 * Wins level 1 with A, after B draws a cross.
 */
namespace Quirkmind.Playtest.Walkthroughs;

internal static class Levels001To005
{
    [Walkthrough(1)]
    private static void Gates(Player player) => player
        .Tap("B").ExpectCross()
        .Tap("A");
}
