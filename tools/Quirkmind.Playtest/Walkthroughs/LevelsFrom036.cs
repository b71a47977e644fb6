/*
 * Walkthroughs of levels 36 to 43. Things are moved, opened or emptied in a set order, and the
 * expectations along the chain pin down the state that the next step starts from.
 */
namespace Quirkmind.Playtest.Walkthroughs;

internal static class LevelsFrom036
{
    /// <summary>
    /// The bucket's state carries the puzzle: a swipe empties it, the second tap on the left door
    /// shows it full, and the right door shows it empty again. The right door draws a cross when
    /// tried too soon, and wins only at the end of this round.
    /// </summary>
    [Walkthrough(36)]
    private static void ThreeDoors(Player player) => player
        .Drag("rope", to: (200, -150)).ExpectCross()
        .Tap("middle door")
        .Tap("right door")
        .Swipe("bucket", by: (-60, 80)).ExpectShown("empty bucket")
        .Pace(2.4f)
        .Tap("right door").ExpectCross()
        .Tap("left door")
        .Tap("left door").ExpectShown("full bucket")
        .Tap("right door").ExpectShown("empty bucket")
        .Tap("left door")
        .Tap("right door");

    /// <summary>
    /// Seeing the baby on one side is not enough for A; the probe must also reach (370, -110).
    /// </summary>
    [Walkthrough(37)]
    private static void Ultrasound(Player player) => player
        .Drag("probe", to: (300, -140)).ExpectShown("baby")
        .Drag("probe", to: (-365, -140)).ExpectHidden("baby")
        .Tap("A").ExpectBanner()
        .Drag("probe", to: (370, -110))
        .Tap("B").ExpectCross()
        .Tap("A");

    /// <summary>
    /// Moving the left toilet shows no tunnel and leaves B too early; the middle one hides it.
    /// </summary>
    [Walkthrough(38)]
    private static void Tunnel(Player player) => player
        .Drag("left toilet", to: (-250, -100)).ExpectHidden("tunnel")
        .Tap("B").ExpectBanner()
        .Drag("middle toilet", to: (110, -40)).ExpectShown("tunnel")
        .Tap("A").ExpectCross()
        .Tap("B");

    [Walkthrough(39)]
    private static void Race(Player player) => player
        .Tap("B").ExpectBanner()
        .Swipe("bear", by: (90, 0))
        .Drag("tree", to: (-260, 30)).ExpectSound("bear");

    [Walkthrough(40)]
    private static void PegLeg(Player player) => player
        .Tap("C").ExpectBanner()
        .Tap("leg 1")
        .Swipe("leg 4", by: (40, 300))
        .Swipe("leg 6", by: (0, 60));

    /// <summary>
    /// Belly B counts once however often it is tapped, so A has to wait for belly A.
    /// </summary>
    [Walkthrough(41)]
    private static void Bellies(Player player) => player
        .Tap("belly B", times: 2)
        .Tap("belly C")
        .Tap("A").ExpectBanner()
        .Tap("belly A")
        .Tap("C").ExpectCross()
        .Tap("A");

    /// <summary>
    /// At (60, -125) the table must still cover the phone; at (0, -260) it no longer does.
    /// </summary>
    [Walkthrough(42)]
    private static void Canteen(Player player) => player
        .Drag("table", to: (60, -125)).ExpectHidden("phone")
        .Tap("C").ExpectBanner()
        .Drag("table", to: (0, -260)).ExpectShown("phone")
        .Tap("A").ExpectCross()
        .Tap("C");

    /// <summary>
    /// The mallet is the tempting wrong move and draws a cross; the power button wins.
    /// </summary>
    [Walkthrough(43)]
    private static void Television(Player player) => player
        .Drag("mallet", to: (-330, 200)).ExpectCross()
        .Tap("power button");
}
