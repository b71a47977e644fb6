/*
 * Walkthroughs of levels 29 to 35. Each chain carries the level from its opening to the win, and
 * tries moves on the way that must not be enough.
 */
namespace Quirkmind.Playtest.Walkthroughs;

internal static class LevelsFrom029
{
    /// <summary>
    /// The kiss alone turns B from a banner into a cross, while A stays too early until the
    /// lipstick is found in the bag.
    /// </summary>
    [Walkthrough(29)]
    private static void Scarf(Player player) => player
        .Tap("B").ExpectBanner()
        .Drag("scarf", to: (-400, -220)).ExpectShown("kiss")
        .Tap("B").ExpectCross()
        .Tap("A").ExpectBanner()
        .Tap("bag").ExpectShown("lipstick")
        .Tap("A");

    [Walkthrough(30)]
    private static void IceCream(Player player) => player
        .Drag("sun", to: (100, 330)).ExpectHidden("caterpillar")
        .Tap("B").ExpectBanner()
        .Drag("sun", to: (200, 260)).ExpectShown("caterpillar")
        .Tap("C").ExpectCross()
        .Tap("B");

    /// <summary>
    /// The heart plug has to leave the socket again before the brain plug can win there; dropping
    /// one plug on the other must not count.
    /// </summary>
    [Walkthrough(31)]
    private static void Plugs(Player player) => player
        .Drag("heart plug", onto: "socket")
        .Drag("heart plug", to: (330, -480))
        .Drag("brain plug", onto: "heart plug")
        .Drag("brain plug", onto: "socket");

    /// <summary>
    /// Three taps on two phones are not enough for C; the middle phone is needed too.
    /// </summary>
    [Walkthrough(32)]
    private static void Phones(Player player) => player
        .Tap("left phone", times: 2)
        .Tap("right phone")
        .Tap("C").ExpectBanner()
        .Tap("middle phone")
        .Tap("A").ExpectCross()
        .Tap("C");

    [Walkthrough(33)]
    private static void Rescue(Player player) => player
        .Drag("tape", onto: "door").ExpectCross()
        .Drag("scissors", onto: "girl").ExpectShown("freed girl")
        .Pace(0.5f)
        .Drag("axe", onto: "door");

    [Walkthrough(34)]
    private static void Gadgets(Player player) => player
        .Tap("watch")
        .Tap("watch")
        .Tap("tablet")
        .Tap("A").ExpectBanner()
        .Tap("phone")
        .Tap("B").ExpectCross()
        .Tap("A");

    /// <summary>
    /// Only 80 units part the two drops: at x 380 it must still be day, at 460 night.
    /// </summary>
    [Walkthrough(35)]
    private static void Werewolf(Player player) => player
        .Tap("B").ExpectBanner()
        .Drag("sun", to: (380, 470)).ExpectHidden("night")
        .Drag("sun", to: (460, 470)).ExpectShown("night");
}
