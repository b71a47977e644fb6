/*
 * Walkthroughs of levels 6 to 13, each a single chain in which order matters. An answer tapped too
 * early is expected to bring a banner, a wrong one a cross, and the same right answer wins once
 * its clue is found.
 */
namespace Quirkmind.Playtest.Walkthroughs;

internal static class LevelsFrom006
{
    /// <summary>
    /// Ring, ring and necklace are three taps but two finds, so C must still bring a banner; the
    /// car keys make the third.
    /// </summary>
    [Walkthrough(6)]
    private static void Gifts(Player player) => player
        .Tap("ring", times: 2)
        .Tap("necklace")
        .Tap("C").ExpectBanner()
        .Tap("car keys")
        .Tap("A").ExpectCross()
        .Tap("C");

    [Walkthrough(7)]
    private static void Picnic(Player player) => player
        .Tap("watermelon", times: 2)
        .Tap("doughnut")
        .Tap("carrot")
        .Tap("egg");

    [Walkthrough(8)]
    private static void ShyCat(Player player) => player
        .Swipe("left cat", by: (0, 120))
        .Swipe("cat", by: (40, 120)).ExpectSound("cat");

    // The first girl is grabbed again while she slides back, and must not count twice.
    [Walkthrough(9)]
    private static void Station(Player player) => player
        .Tap("left girl").ExpectBanner()
        .Drag("left girl", to: (-90, -270))
        .Pace(0).Drag("left girl", to: (-500, -250)).ExpectCross()
        .Pace(1).Swipe("left girl", by: (-20, 0))
        .Drag("right girl", onto: "man").ExpectCross()
        .Drag("middle girl", onto: "man");

    [Walkthrough(10)]
    private static void Lipstick(Player player) => player
        .Tap("lips", times: 2)
        .Tap("B").ExpectBanner()
        .Tap("cheek")
        .Tap("A").ExpectCross()
        .Tap("B");

    /// <summary>
    /// Two holds of 0.9 seconds must leave the vampire hidden; one of 2.1 seconds brings it out and
    /// clears the darkness, after which A wins.
    /// </summary>
    [Walkthrough(11)]
    private static void Vampire(Player player) => player
        .Hold("lamp", seconds: 0.9f)
        .Hold("lamp", seconds: 0.9f).ExpectHidden("vampire")
        .Tap("A").ExpectBanner()
        .Hold("lamp", seconds: 2.1f).ExpectShown("vampire").ExpectHidden("darkness")
        .Tap("B").ExpectCross()
        .Tap("A");

    [Walkthrough(12)]
    private static void BrokenHeart(Player player) => player
        .Drag("left half", to: (-240, 300)).ExpectHidden("happy couple")
        .Drag("right half", onto: "left half").ExpectShown("happy couple");

    /// <summary>
    /// The man shows once the log has come back by 76, yet B is still too early until it has moved
    /// another 200.
    /// </summary>
    [Walkthrough(13)]
    private static void HeavyLog(Player player) => player
        .Swipe("log", by: (0, -300)).ExpectHidden("lazy man")
        .Swipe("log", by: (0, 76)).ExpectShown("lazy man")
        .Tap("B").ExpectBanner()
        .Swipe("log", by: (0, 200))
        .Tap("C").ExpectCross()
        .Tap("B");
}
