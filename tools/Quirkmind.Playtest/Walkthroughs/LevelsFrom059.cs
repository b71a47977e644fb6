/*
 * Plays levels 59 to 65, where several chains try a gesture that is too short, misplaced or made
 * with too few fingers before the one that works. The expectation after such a try guards the
 * level's threshold, so moving a number may turn a near miss into a solution.
 */
namespace Quirkmind.Playtest.Walkthroughs;

internal static class LevelsFrom059
{
    [Walkthrough(59)]
    private static void Nurses(Player player) => player
        .Tap("pocket A", times: 2).ExpectShown("card A")
        .Swipe("pocket B", by: (0, 200)).ExpectShown("card B")
        .Tap("C").ExpectBanner()
        .Tap("pocket C")
        .Tap("A").ExpectCross()
        .Tap("C");

    /// <summary>
    /// The same tap on the mosquito is tried twice. After 1.8 s of holding the bedroom it must not
    /// kill; after a further 3.2 s, 5 s in all, it must.
    /// </summary>
    [Walkthrough(60)]
    private static void Mosquito(Player player) => player
        .Hold("bedroom", seconds: 1.8f)
        .Tap("D").ExpectBanner()
        .Tap("mosquito").ExpectHidden("dead mosquito")
        .Hold("bedroom", seconds: 3.2f)
        .Tap("B").ExpectCross()
        .Tap("mosquito").ExpectShown("dead mosquito")
        .Tap("D");

    /// <summary>
    /// Holding the right end alone, even for 1 s, must not start the game. With a finger left on
    /// the left end, 0.5 s is enough, so LeaveFinger has to come before the second hold.
    /// </summary>
    [Walkthrough(61)]
    private static void Cable(Player player) => player
        .LiftFingers()
        .Hold("right end", seconds: 1).ExpectHidden("game on")
        .LeaveFinger(on: "left end")
        .Hold("right end", seconds: 0.5f).ExpectShown("game on");

    [Walkthrough(62)]
    private static void Protest(Player player) => player
        .Tap("B").ExpectBanner()
        .Drag("leader", to: (200, -440)).ExpectHidden("happy man")
        .Drag("leader", to: (370, -470)).ExpectShown("happy man");

    /// <summary>
    /// The first swipe must leave D out of reach; the second goes 500 the other way so that D can
    /// be tapped.
    /// </summary>
    [Walkthrough(63)]
    private static void FourthGate(Player player) => player
        .Tap("A").ExpectCross()
        .Swipe("hall", by: (300, 100)).ExpectOutOfReach("D")
        .Swipe("hall", by: (-500, 0))
        .Tap("D");

    [Walkthrough(64)]
    private static void Trumpet(Player player) => player
        .Hold("hole", seconds: 1.3f).ExpectShown("notes")
        .Hold("hole", seconds: 1).ExpectHidden("relieved granny")
        .Hold("hole", seconds: 2.5f).ExpectHidden("notes");

    [Walkthrough(65)]
    private static void Playground(Player player) => player
        .Tap("A").ExpectBanner()
        .HoldKey(Key.Left, seconds: 1).ExpectHidden("running mother")
        .HoldKey(Key.S, seconds: 0.6f).ExpectShown("running mother");
}
