/*
 * Walkthroughs of levels 14 to 20, which check that half-done steps do not count before they
 * finish the level. Later steps build on where earlier ones left things, so they cannot be
 * reordered freely.
 */
namespace Quirkmind.Playtest.Walkthroughs;

internal static class LevelsFrom014
{
    [Walkthrough(14)]
    private static void Girlfriend(Player player) => player
        .ExpectOutOfReach("call")
        .Tap("his phone")
        .Tap("B").ExpectBanner()
        .Tap("call").ExpectShown("ringing phone")
        .Tap("A").ExpectCross()
        .Tap("B");

    /// <summary>
    /// The small weight on each side has to be moved before the big one can be grabbed.
    /// </summary>
    [Walkthrough(15)]
    private static void Bodybuilder(Player player) => player
        .ExpectOutOfReach("big left weight")
        .Drag("small left weight", to: (-440, -400))
        .Drag("big left weight", to: (-400, -400))
        .ExpectOutOfReach("big right weight")
        .Drag("small right weight", to: (440, -400)).ExpectHidden("proud lifter")
        .Drag("big right weight", to: (400, -400));

    [Walkthrough(16)]
    private static void Thunder(Player player) => player
        .Drag("cloud", to: (250, 480)).ExpectHidden("lightning")
        .Tap("giant").ExpectCross()
        .Wait(2.5f)
        .Drag("left cloud", onto: "cloud").ExpectShown("lightning")
        .Pace(0.3f).Tap("giant")
        .Wait(3);

    /// <summary>
    /// A rub 200 wide must not uncover the children; one 500 wide must.
    /// </summary>
    [Walkthrough(17)]
    private static void Amnesia(Player player) => player
        .Tap("B").ExpectBanner()
        .Rub((-200, 200), (0, 200)).ExpectHidden("children")
        .Rub((-300, 200), (200, 200)).ExpectShown("children")
        .Tap("A").ExpectCross()
        .Tap("B");

    [Walkthrough(18)]
    private static void Exam(Player player) => player
        .Tap("C").ExpectBanner()
        .Tap("A").ExpectCross()
        .Tap("window").ExpectSound("wind");

    /// <summary>
    /// Coming down from (0, 200) the bucket takes no water, but moved in sideways from (470, -130)
    /// to the same end point it fills. Plugging the hole wins only after the bucket has been
    /// emptied at (0, -450); the first try, with water still in the boat, must not.
    /// </summary>
    [Walkthrough(19)]
    private static void Boat(Player player) => player
        .Drag("bucket", (0, 200), (0, -130)).ExpectShown("shallow water")
        .Drag("plug", onto: "hole").ExpectHidden("happy girl")
        .Drag("plug", to: (-345, -66))
        .Drag("bucket", to: (470, -130)).ExpectHidden("full bucket")
        .Drag("bucket", to: (0, -130)).ExpectHidden("shallow water").ExpectShown("full bucket")
        .Drag("bucket", to: (0, -450)).ExpectHidden("full bucket")
        .Drag("plug", onto: "hole");

    [Walkthrough(20)]
    private static void IceCream(Player player) => player
        .Drag("sundae B", to: (-60, -200))
        .Tap("A").ExpectBanner()
        .Tap("hand A").ExpectShown("ring")
        .Tap("B").ExpectCross()
        .Tap("A");
}
