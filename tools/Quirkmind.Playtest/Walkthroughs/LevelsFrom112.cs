/*
 * Plays levels 112 to 118, where a partial move or a single find must not yet give the solution,
 * and the scene is checked after it. Names such as "seated woman" and "standing woman" stand for
 * states, so a step must use the one that is on screen at that time.
 */
namespace Quirkmind.Playtest.Walkthroughs;

internal static class LevelsFrom112
{
    [Walkthrough(112)]
    private static void Subway(Player player) => player
        .Drag("train", to: (0, -150))
        .Drag("train", to: (-130, -210)).ExpectSound("pop");

    [Walkthrough(113)]
    private static void Hairdressers(Player player) => player
        .Tap("second hairdresser", times: 2).ExpectShown("squint")
        .Tap("A").ExpectBanner()
        .Swipe("third hairdresser", by: (60, 120)).ExpectShown("fangs")
        .Tap("C").ExpectCross()
        .Tap("A").ExpectShown("haircut");

    /// <summary>
    /// Both mask drops have x 0, so height alone decides: y 130 must leave the face masked and 380
    /// must unmask it.
    /// </summary>
    [Walkthrough(114)]
    private static void MonsterParty(Player player) => player
        .Tap("B").ExpectBanner()
        .Drag("Tool1", to: (-250, 420)).ExpectCross()
        .Drag("mask", to: (0, 130)).ExpectHidden("unmasked")
        .Drag("mask", to: (0, 380)).ExpectShown("unmasked");

    [Walkthrough(115)]
    private static void Laundry(Player player) => player
        .ExpectOutOfReach("shirt")
        .Tap("basket").ExpectShown("shirt")
        .Tap("B").ExpectBanner()
        .Tap("shirt").ExpectShown("lipstick mark");

    /// <summary>
    /// Two swipes of -60 must leave the curtain shown although they add up to -120. One swipe of
    /// -150 opens it, and the thief is waited for because he need not appear at once.
    /// </summary>
    [Walkthrough(116)]
    private static void Thief(Player player) => player
        .Tap("A").ExpectCross()
        .Swipe("curtain", by: (-60, 0))
        .Swipe("curtain", by: (-60, 0)).ExpectShown("curtain")
        .Swipe("curtain", by: (-150, 0)).WaitUntil("thief", thief => thief.Shown);

    [Walkthrough(117)]
    private static void Campfire(Player player) => player
        .Drag("left stick", to: (-260, -500)).ExpectHidden("bigger fire")
        .Drag("left stick", onto: "campfire").ExpectShown("bigger fire")
        .Drag("right stick", onto: "campfire").ExpectShown("warm couple");

    /// <summary>
    /// Both people must be standing with the cheaters still hidden, which proves that the door tap
    /// is what reveals them.
    /// </summary>
    [Walkthrough(118)]
    private static void Door(Player player) => player
        .Tap("seated woman").ExpectShown("standing woman")
        .Tap("seated man").ExpectShown("standing man").ExpectHidden("cheaters")
        .Tap("door").ExpectShown("cheaters");
}
