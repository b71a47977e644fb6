/*
 * Plays levels 44 to 50 through a Player, one fluent chain per level. Nothing in the class calls
 * these private methods, so the number in each Walkthrough attribute is what ties a chain to its
 * level. Steps run on the state left by earlier ones: an answer tapped too early must raise a
 * banner, and the same answer ends the chain once the clue is found.
 */
namespace Quirkmind.Playtest.Walkthroughs;

internal static class LevelsFrom044
{
    [Walkthrough(44)]
    private static void Mirror(Player player) => player
        .Drag("mirror", to: (0, 200))
        .Tap("C").ExpectBanner()
        .Drag("mirror", to: (340, 360)).ExpectShown("reflection")
        .Tap("A").ExpectCross()
        .Tap("C");

    [Walkthrough(45)]
    private static void Robot(Player player) => player
        .Swipe("human hand", by: (0, 150))
        .Tap("B").ExpectBanner()
        .Drag("hand", to: (290, 290))
        .Tap("C").ExpectCross()
        .Tap("B");

    /// <summary>
    /// The camera must be out of reach until the pinch, so the pinch stays ahead of both holds. The
    /// holds differ in length: 0.1 s must bring up the cue, while 1.2 s must leave the cue and
    /// "recording" hidden.
    /// </summary>
    [Walkthrough(46)]
    private static void SecurityCamera(Player player) => player
        .Tap("A").ExpectBanner()
        .ExpectOutOfReach("camera")
        .Pinch(-3, at: (-500, -600))
        .Hold("camera", seconds: 0.1f).ExpectShown("hold cue").Look("After a click")
        .Hold("camera", seconds: 1.2f).ExpectHidden("recording").ExpectHidden("hold cue")
        .Tap("B").ExpectCross()
        .Tap("A");

    [Walkthrough(47)]
    private static void Ghost(Player player) => player
        .ExpectOutOfReach("ghost")
        .Tap("tv")
        .Drag("ghost", to: (180, 270)).ExpectHidden("whole ghost")
        .Drag("ghost", to: (-200, 360)).ExpectShown("whole ghost");

    /// <summary>
    /// Right is held first to show that the wrong direction leaves the duck hidden for the same 1.5
    /// s.
    /// </summary>
    [Walkthrough(48)]
    private static void Buckets(Player player) => player
        .HoldKey(Key.Right, 1.5f).ExpectHidden("duck")
        .Tap("B").ExpectBanner()
        .HoldKey(Key.Left, 1.5f).ExpectShown("duck")
        .Tap("A").ExpectCross()
        .Tap("B");

    [Walkthrough(49)]
    private static void Bouquet(Player player) => player
        .Tap("A").ExpectBanner()
        .Drag("bouquet", (-370, 260), (300, 260), (300, -150)).ExpectHidden("catch")
        .Drag("bouquet", onto: "woman A").ExpectShown("catch")
        .Tap("B").ExpectCross()
        .Tap("A");

    [Walkthrough(50)]
    private static void Museum(Player player) => player
        .Tap("C").ExpectBanner()
        .Swipe("hand", by: (-110, -60)).ExpectShown("past").ExpectOutOfReach("hand")
        .Tap("A").ExpectCross()
        .Tap("C");
}
