/*
 * Plays levels 82 to 87, in which the right thing done at the wrong moment or with the wrong
 * gesture must not solve the level.
 */
namespace Quirkmind.Playtest.Walkthroughs;

internal static class LevelsFrom082
{
    [Walkthrough(82)]
    private static void Dinner(Player player) => player
        .Tap("hand").ExpectHidden("past")
        .Swipe("hand", by: (90, -90)).ExpectShown("past");

    [Walkthrough(83)]
    private static void Ninja(Player player) => player
        .Tap("C").ExpectBanner()
        .Drag("melon 1", to: (-330, -220)).ExpectHidden("ninja")
        .Drag("melon 3", onto: "pensioner").ExpectShown("ninja");

    /// <summary>
    /// Timing is the point here, so each Pace belongs to the steps right after it. Both misses must
    /// bring a cross before the basket is swiped by (40, -120), and the ball is expected from the
    /// last jump alone.
    /// </summary>
    [Walkthrough(84)]
    private static void Dunk(Player player) => player
        // A tap during the run-up does not start the jump afresh.
        .Pace(0.9f).Tap("player")
        .Pace(0.1f).Tap("player").WaitUntil("player", man => man.Y > -200.1f, atMost: 1.5f).Wait(0.1f).ExpectCross()
        // A tap straight after a miss calls off his way back.
        .Pace(2.6f).Tap("player").ExpectCross().ExpectShown("jumping").Wait(2.5f)
        .Pace(1.6f).Swipe("basket", by: (40, -120))
        .Pace(3).Tap("player").ExpectShown("ball");

    /// <summary>
    /// Tapping his bracelet twice is not enough: A must still bring a banner until hers has been
    /// tapped as well.
    /// </summary>
    [Walkthrough(85)]
    private static void Bracelets(Player player) => player
        .Tap("his bracelet", times: 2)
        .Tap("A").ExpectBanner()
        .Tap("her bracelet")
        .Tap("B").ExpectCross()
        .Tap("A");

    [Walkthrough(86)]
    private static void HatShop(Player player) => player
        .Tap("B").ExpectBanner()
        .Rub((-330, 330)).ExpectShown("nobody")
        .Tap("A").ExpectCross()
        .Tap("B");

    /// <summary>
    /// His tattoo and the anchor are both seen before C is tried, which shows that her tattoo is
    /// the clue still needed.
    /// </summary>
    [Walkthrough(87)]
    private static void Zombies(Player player) => player
        .Tap("his tattoo", times: 2)
        .Tap("anchor")
        .Tap("C").ExpectBanner()
        .Tap("her tattoo")
        .Tap("A").ExpectCross()
        .Tap("C");
}
