/*
 * Plays levels 96 to 103, from two-tap answers to searches where one item must be moved to get at
 * another. Where a level asks for several finds, an item is tapped twice in a row, so that a
 * repeat is played as well as the finds themselves.
 */
namespace Quirkmind.Playtest.Walkthroughs;

internal static class LevelsFrom096
{
    [Walkthrough(96)]
    private static void Present(Player player) => player
        .Drag("present", to: (-330, -300))
        .Tap("girl")
        .Tap("middle boy", times: 2)
        .Tap("A").ExpectBanner()
        .Tap("right boy")
        .Tap("B").ExpectCross()
        .Tap("A");

    [Walkthrough(97)]
    private static void Gloves(Player player) => player
        .Tap("A").ExpectBanner()
        .Swipe("left glove", by: (0, 40)).ExpectHidden("lightning")
        .Swipe("right glove", by: (160, -120)).ExpectSound("lightning");

    /// <summary>
    /// The woman is dropped twice at y -49. At x 350 the toothbrushes must stay hidden, and 90
    /// units further, at 440, they must show; B is tried in between to prove the clue is still
    /// missing.
    /// </summary>
    [Walkthrough(98)]
    private static void Bathrooms(Player player) => player
        .Drag("towel", to: (-142, 400)).ExpectShown("male sign")
        .Drag("woman", to: (350, -49)).ExpectHidden("toothbrushes")
        .Tap("B").ExpectBanner()
        .Drag("woman", to: (440, -49)).ExpectShown("toothbrushes")
        .Tap("A").ExpectCross()
        .Tap("B");

    [Walkthrough(99)]
    private static void Bedroom(Player player) => player
        .Tap("fish", times: 2)
        .Tap("pizza")
        .Tap("toothbrush")
        .Tap("key");

    [Walkthrough(100)]
    private static void Castaways(Player player) => player
        .Tap("B").ExpectCross()
        .Tap("sailboat").ExpectShown("rescue").ExpectOutOfReach("sailboat");

    [Walkthrough(101)]
    private static void Shadows(Player player) => player
        .Tap("A").ExpectCross()
        .Tap("C");

    [Walkthrough(102)]
    private static void Bat(Player player) => player
        .Tap("B").ExpectBanner()
        .Pace(0.5f).Tap("bat").ExpectSound("dracula").ExpectShown("vampire");

    /// <summary>
    /// Covered spots come last. Swiping the beard by -120 must leave the neck out of reach, swiping
    /// it by 140 lets the neck be tapped, and the bandana has to be dragged off before the forehead
    /// can be.
    /// </summary>
    [Walkthrough(103)]
    private static void Tattoos(Player player) => player
        .ExpectOutOfReach("forehead")
        .Tap("left arm", times: 2)
        .Tap("right arm")
        .Tap("shoulder")
        .Swipe("beard", by: (0, -120)).ExpectOutOfReach("neck")
        .Swipe("beard", by: (0, 140))
        .Tap("neck")
        .Drag("bandana", to: (300, 480))
        .Tap("forehead");
}
