/*
 * Plays levels 51 to 58, mixing answer puzzles, where a clue must come between the banner and the
 * final tap, with levels solved by gestures alone. Near misses come before the working move, so a
 * chain also checks that the level does not give way too soon.
 */
namespace Quirkmind.Playtest.Walkthroughs;

internal static class LevelsFrom051
{
    [Walkthrough(51)]
    private static void VampireBaby(Player player) => player
        .Drag("glass", to: (330, -30)).ExpectHidden("blood")
        .Tap("B").ExpectBanner()
        .Drag("glass", onto: "mouth").ExpectShown("blood")
        .Drag("glass", to: (170, -100))
        .Tap("A").ExpectCross()
        .Tap("B");

    [Walkthrough(52)]
    private static void Reef(Player player) => player
        .Tap("shuttlecock", times: 2)
        .Tap("whistle")
        .Tap("watch")
        .Tap("fork");

    [Walkthrough(53)]
    private static void Teachers(Player player) => player
        .Tap("right notebook", times: 2).ExpectShown("right grade")
        .Tap("A").ExpectBanner()
        .Tap("left notebook").ExpectShown("left grade")
        .Tap("B").ExpectCross()
        .Tap("A");

    /// <summary>
    /// The hammer is out of reach until the curtain is swiped. The cheater is waited for, not
    /// expected at once, because the door sound comes before he has to be visible.
    /// </summary>
    [Walkthrough(54)]
    private static void Wardrobe(Player player) => player
        .ExpectOutOfReach("hammer")
        .Swipe("curtain", by: (0, 150))
        .Drag("hammer", to: (-420, -100)).ExpectHidden("cheater")
        .Drag("hammer", onto: "wardrobe").ExpectSound("door")
        .WaitUntil("cheater", cheater => cheater.Shown).Look("Caught");

    [Walkthrough(55)]
    private static void Alien(Player player) => player
        .Tap("C").ExpectBanner()
        .Tap("switch").ExpectSound("light").ExpectShown("dark")
        .Tap("A").ExpectCross()
        .Tap("C");

    /// <summary>
    /// Tap and hold on the same baby are told apart: a tap must leave the copy hidden, a 1 s hold
    /// must show it, and just then can the copy be tapped.
    /// </summary>
    [Walkthrough(56)]
    private static void Twins(Player player) => player
        .Tap("baby").ExpectHidden("copy")
        .Hold("baby", seconds: 1).ExpectShown("copy")
        .Tap("copy").ExpectShown("twin");

    [Walkthrough(57)]
    private static void Wave(Player player) => player
        .Hold("ship", seconds: 0.7f)
        .Swipe("anchor", by: (60, -100))
        .Swipe("ship", by: (200, 0));

    /// <summary>
    /// The two pinches are opposite, 3 and then -3 notches, with a 2 s wait keeping them apart.
    /// </summary>
    [Walkthrough(58)]
    private static void Sumo(Player player) => player
        .Tap("ring").ExpectSound("punch").ExpectCross()
        .Pinch(notches: 3).Wait(2)
        .Pinch(notches: -3);
}
