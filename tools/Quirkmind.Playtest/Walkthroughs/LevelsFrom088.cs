/*
 * Plays levels 88 to 95, chiefly puzzles in which an answer is refused with a banner until the
 * last clue has been uncovered. Clues are gathered in a set order, so the early answer tests
 * precisely the one that is still missing.
 */
namespace Quirkmind.Playtest.Walkthroughs;

internal static class LevelsFrom088
{
    [Walkthrough(88)]
    private static void Fangs(Player player) => player
        .Hold("countess's fangs", seconds: 0.3f)
        .Swipe("elder's fangs", by: (0, -120))
        .Tap("B").ExpectBanner()
        .Drag("fangs", to: (-170, 250))
        .Tap("C").ExpectCross()
        .Tap("B");

    /// <summary>
    /// A long rub from 480 to -480 must leave the curtain in place while no finger holds the scene.
    /// With one left there, a shorter rub of 500 units has to remove it, so the finger must come
    /// between the two.
    /// </summary>
    [Walkthrough(89)]
    private static void Surprise(Player player) => player
        .Swipe("curtain", by: (-280, 0))
        .Rub((480, -600), (-480, -600)).ExpectShown("curtain")
        .LeaveFinger(on: "scene")
        .Rub((480, -600), (-20, -600)).ExpectHidden("curtain")
        .Rub((480, -600), (60, -600));

    /// <summary>
    /// Two small swipes, 30 and then -40 in y, are made before A is tried, and they must not count
    /// as finding the clue.
    /// </summary>
    [Walkthrough(90)]
    private static void Wig(Player player) => player
        .Swipe("wig", by: (0, 30))
        .Swipe("wig", by: (0, -40))
        .Tap("A").ExpectBanner()
        .Drag("wig", to: (-10, 300))
        .Tap("B").ExpectCross()
        .Tap("A");

    [Walkthrough(91)]
    private static void Convict(Player player) => player
        .Tap("C").ExpectBanner()
        .Tap("newspaper")
        .Tap("B").ExpectCross()
        .Tap("C");

    [Walkthrough(92)]
    private static void Note(Player player) => player
        .Tap("A").ExpectBanner()
        .Tap("bouquet").ExpectShown("note")
        .Tap("B").ExpectCross()
        .Tap("A");

    [Walkthrough(93)]
    private static void Fridges(Player player) => player
        .Tap("B").ExpectBanner()
        .Tap("signs").ExpectShown("bare fridge")
        .Tap("A").ExpectCross()
        .Tap("B");

    [Walkthrough(94)]
    private static void CatPicnic(Player player) => player
        .Tap("ball", times: 2)
        .Tap("sock")
        .Tap("comb")
        .Tap("button");

    /// <summary>
    /// The screen cannot be reached until the woman has been moved, so her drag must precede the
    /// tap that shows the order.
    /// </summary>
    [Walkthrough(95)]
    private static void Paris(Player player) => player
        .Tap("C").ExpectBanner()
        .ExpectOutOfReach("screen")
        .Drag("woman", to: (300, -100))
        .Tap("screen").ExpectShown("order")
        .Tap("B").ExpectCross()
        .Tap("C");
}
