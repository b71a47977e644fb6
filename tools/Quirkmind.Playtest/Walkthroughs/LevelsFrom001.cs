/*
 * Walkthroughs of levels 1 to 5: each is one chain of input, played in order, whose expectations
 * check the step just before them.
 */
namespace Quirkmind.Playtest.Walkthroughs;

internal static class LevelsFrom001
{
    [Walkthrough(1)]
    private static void Gates(Player player) => player
        .Tap("B").ExpectCross()
        .Tap("gate C").ExpectCross()
        .Tap("gate A");

    [Walkthrough(2)]
    private static void Heat(Player player) => player
        .Drag("cloud", to: (-200, 300)).ExpectHidden("relieved man")
        .Drag("cloud", onto: "sun").ExpectShown("relieved man");

    [Walkthrough(3)]
    private static void Curtain(Player player) => player
        .Tap("wardrobe").ExpectSound("cat")
        .Swipe("curtain", by: (120, 0)).ExpectSound("scream");

    /// <summary>
    /// A brings only a banner until the pocket has given up the brush; then the same tap wins.
    /// </summary>
    [Walkthrough(4)]
    private static void Prank(Player player) => player
        .Tap("A").ExpectBanner()
        .Tap("pocket").ExpectShown("brush")
        .Tap("C").ExpectCross()
        .Tap("A");

    /// <summary>
    /// The woman covers the hand until she is dragged away.
    /// </summary>
    [Walkthrough(5)]
    private static void Husband(Player player) => player
        .Tap("middle poster").ExpectCross()
        .ExpectOutOfReach("hand")
        .Drag("woman", to: (-300, -560))
        .Tap("hand");
}
