/*
 * Plays levels 104 to 111, where objects must be moved far enough, in the right order or after a
 * delay. Expectations on hidden things come straight after the insufficient move, before the next
 * step changes the scene.
 */
namespace Quirkmind.Playtest.Walkthroughs;

internal static class LevelsFrom104
{
    [Walkthrough(104)]
    private static void Radar(Player player) => player
        .Tap("racer radar").ExpectBanner()
        .Swipe("racer", by: (0, -80)).ExpectHidden("racer speed")
        .Swipe("racer", by: (0, 200)).ExpectShown("racer speed")
        .Swipe("banger", by: (0, 200))
        .Tap("C").ExpectBanner()
        .Swipe("jeep", by: (0, 200))
        .Tap("A").ExpectCross()
        .Tap("C");

    /// <summary>
    /// Two digs are needed: the first shows the dug hill but must leave the bone out of reach, and
    /// the bone can be dragged only after the second. The shovel is placed by its origin for both.
    /// </summary>
    [Walkthrough(105)]
    private static void Bone(Player player) => player
        .Drag("shovel", to: (100, -520)).ExpectHidden("dug hill")
        .Drag("shovel", onto: "hill", byOrigin: true).ExpectShown("dug hill").ExpectOutOfReach("bone")
        .Drag("shovel", onto: "hill", byOrigin: true)
        .Drag("bone", to: (-30, -60)).ExpectHidden("good dog")
        .Drag("bone", onto: "dog").ExpectSound("dog");

    [Walkthrough(106)]
    private static void Bags(Player player) => player
        .Tap("first bag")
        .Tap("second bag")
        .Tap("B").ExpectBanner()
        .Tap("third bag").ExpectShown("photo")
        .Tap("A").ExpectCross()
        .Tap("B");

    /// <summary>
    /// The first drop of the man must not free the key. The second does, so the key can be dragged
    /// from then on, first past the lock and then onto it.
    /// </summary>
    [Walkthrough(107)]
    private static void Hideout(Player player) => player
        .Drag("man", to: (-300, -520)).ExpectHidden("key")
        .Drag("man", to: (60, -400)).ExpectSound("punch")
        .Drag("key", to: (220, -400)).ExpectHidden("woman")
        .Drag("key", onto: "lock").ExpectShown("woman");

    /// <summary>
    /// The other two women are swiped by 340 in y at once, but the mermaid in two parts, 150 and
    /// then 190, which make the same 340. The sound is expected after the first part.
    /// </summary>
    [Walkthrough(108)]
    private static void Mermaid(Player player) => player
        .Swipe("middle woman", by: (60, 340))
        .Swipe("right woman", by: (0, 340))
        .Tap("A").ExpectBanner()
        .Swipe("mermaid", by: (0, 150)).ExpectSound("evidence")
        .Swipe("mermaid", by: (0, 190))
        .Tap("B").ExpectCross()
        .Tap("A");

    /// <summary>
    /// Single taps 1.2 s apart must not turn the left guest; the double taps that follow are the
    /// gesture the level wants.
    /// </summary>
    [Walkthrough(109)]
    private static void Bridesmaids(Player player) => player
        .Tap("left guest").Wait(1.2f)
        .Tap("left guest").Wait(1.2f).ExpectHidden("left guest, turned")
        .Tap("left guest", times: 2)
        .Tap("right guest", times: 2)
        .Tap("C").ExpectBanner()
        .Tap("middle guest", times: 2)
        .Tap("A").ExpectCross()
        .Tap("C");

    /// <summary>
    /// The sail is waited for as hidden and then as shown. Without the first wait, the second could
    /// pass at once, while the boat had not yet gone over.
    /// </summary>
    [Walkthrough(110)]
    private static void Waterfall(Player player) => player
        .Swipe("sail", by: (-150, 0)).ExpectHidden("turned boat")
        .WaitUntil("sail", sail => !sail.Shown).Wait(0.5f).Look("Over the edge")
        .WaitUntil("sail", sail => sail.Shown).Wait(3).Look("Again")
        .Swipe("sail", by: (300, 0)).ExpectShown("turned boat");

    /// <summary>
    /// All but the first drop go to (255, -238), so the drink and its place in the order decide the
    /// outcome, not the aim. The half-second waits let a refused drink settle before the next drag.
    /// </summary>
    [Walkthrough(111)]
    private static void Waiter(Player player) => player
        .Drag("juice", to: (0, 0)).ExpectHidden("angry man")
        .Drag("cocoa", to: (255, -238)).ExpectCross().Wait(0.5f)
        .Drag("cocoa", to: (255, -238))
        .Drag("juice", to: (255, -238)).ExpectCross().Wait(0.5f)
        .Drag("milkshake", to: (255, -238));
}
