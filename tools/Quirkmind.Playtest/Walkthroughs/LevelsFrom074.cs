/*
 * Plays levels 74 to 81, mostly by dragging an item to a wrong spot and then to the right one.
 * Many targets are plain scene coordinates, so they must be kept in step with the layout of the
 * level.
 */
namespace Quirkmind.Playtest.Walkthroughs;

internal static class LevelsFrom074
{
    [Walkthrough(74)]
    private static void Families(Player player) => player
        .Tap("A").ExpectCross()
        .Drag("word", to: (0, 230)).ExpectShown("word")
        .Drag("word", to: (310, 262));

    [Walkthrough(75)]
    private static void Age(Player player) => player
        .Tap("B").ExpectBanner()
        .Tap("bag").ExpectShown("ID")
        .Tap("A").ExpectCross()
        .Tap("B");

    [Walkthrough(76)]
    private static void Nightmare(Player player) => player
        .Tap("A").ExpectCross()
        .HoldKey(Key.S, 0.6f).ExpectShown("morning");

    /// <summary>
    /// The first rub covers one stroke and must not bring out the stripes; the second, through
    /// three points, must.
    /// </summary>
    [Walkthrough(77)]
    private static void Fugitive(Player player) => player
        .Tap("A").ExpectBanner()
        .Rub((-300, -40), (-400, -420)).ExpectHidden("stripes")
        .Rub((-410, -170), (-250, -170), (-280, -380)).ExpectShown("stripes");

    [Walkthrough(78)]
    private static void Wig(Player player) => player
        .Tap("C").ExpectBanner()
        .Drag("wig", to: (330, 150)).ExpectHidden("face")
        .Drag("wig", to: (330, 300)).ExpectShown("face");

    /// <summary>
    /// Both pinches are centred on (0, 200), so the second undoes the first and brings the half
    /// back within reach. The gorilla's name follows its state: feeding the hungry one shows "fed
    /// gorilla", and dragging the half from there must show "hungry gorilla" again before the last
    /// feeding.
    /// </summary>
    [Walkthrough(79)]
    private static void Gorillas(Player player) => player
        .Pinch(-3, at: (0, 200)).ExpectOutOfReach("half")
        .Pinch(3, at: (0, 200))
        .Drag("half", onto: "hungry gorilla").ExpectShown("fed gorilla")
        .Drag("half", onto: "fed gorilla").ExpectShown("hungry gorilla")
        .Drag("half", onto: "hungry gorilla");

    [Walkthrough(80)]
    private static void Bees(Player player) => player
        .Drag("wood", onto: "hive").ExpectCross()
        .Drag("head", to: (-150, 0)).ExpectCross()
        .Drag("flowers", onto: "hive");

    /// <summary>
    /// Both drops share y 76 and differ in x alone, so being 170 off centre must not count.
    /// </summary>
    [Walkthrough(81)]
    private static void Mask(Player player) => player
        .Tap("A").ExpectBanner()
        .Drag("mask", to: (-170, 76)).ExpectHidden("feelers")
        .Drag("mask", to: (0, 76));
}
