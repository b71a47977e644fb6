/*
 * Walkthroughs of levels 21 to 28, with longer gestures and waits on moving things besides plain
 * taps and drags. Near misses come before the move that counts, and the expectations between them
 * show that the game tells the two apart.
 */
namespace Quirkmind.Playtest.Walkthroughs;

internal static class LevelsFrom021
{
    [Walkthrough(21)]
    private static void Funfair(Player player) => player
        .Tap("right woman").ExpectBanner()
        .Drag("man", to: (-300, -400))
        .Drag("man", to: (0, -400)).ExpectHidden("suitor")
        .Drag("man", onto: "right woman").ExpectShown("suitor")
        .Tap("left woman").ExpectCross()
        .Tap("right woman");

    /// <summary>
    /// One unbroken drag through twelve points, with x going 180, -60, 180 and so on at a height of
    /// -380: eleven sweeps of 240. Merely setting the man down elsewhere must not make him thin.
    /// </summary>
    [Walkthrough(22)]
    private static void Diet(Player player) => player
        .Drag("man", to: (-300, -300)).ExpectHidden("thin man")
        .Drag("man", [.. Enumerable.Range(0, 12).Select(swing => new Vec2(swing % 2 == 0 ? 180 : -60, -380))]).ExpectShown("thin man");

    /// <summary>
    /// The timing follows the bullet, not the clock; the sign of its Scale.X tells which way it
    /// flies. The first hold ends too soon and costs a cross. The second starts only when the
    /// bullet has turned again and passed zero, and lasts 6.6 seconds.
    /// </summary>
    [Walkthrough(23)]
    private static void Ricochet(Player player) => player
        .Hold("man", seconds: 2.6f)
        .WaitUntil("bullet", bullet => bullet.Scale.X < 0 && bullet.X <= 220).Wait(0.2f).ExpectCross().Look("Up too soon")
        .WaitUntil("bullet", bullet => bullet.Scale.X > 0 && bullet.X < 0)
        .Hold("man", seconds: 6.6f)
        .Wait(5);

    [Walkthrough(24)]
    private static void Traffic(Player player) => player
        .ExpectOutOfReach("girl")
        .Rub((-200, 300), (300, 300))
        .Rub((450, 300), (-200, 300))
        .Rub((450, 300), (-200, 300))
        .Tap("girl", times: 2)
        .Tap("girl").ExpectSound("horn");

    /// <summary>
    /// The ashes must appear only after the third umbrella has been moved.
    /// </summary>
    [Walkthrough(25)]
    private static void Sunshade(Player player) => player
        .Tap("A").ExpectBanner()
        .Drag("Umbrella3", to: (350, -345)).ExpectShown("Umbrella3 shadow")
        .Drag("Umbrella2", to: (60, -200)).ExpectHidden("Umbrella2 shadow").ExpectHidden("ashes")
        .Drag("Umbrella1", to: (-350, -200)).ExpectShown("ashes");

    [Walkthrough(26)]
    private static void LostRing(Player player) => player
        .Drag("food", onto: "box").ExpectOutOfReach("ring")
        .Drag("dog", to: (440, -560))
        .Drag("food", onto: "dog")
        .Drag("ring", onto: "box");

    /// <summary>
    /// The second tap on the banana must not stand in for one of the other three things.
    /// </summary>
    [Walkthrough(27)]
    private static void Attic(Player player) => player
        .Tap("banana", times: 2)
        .Tap("horseshoe")
        .Tap("lollipop")
        .Tap("pencil");

    [Walkthrough(28)]
    private static void Drink(Player player) => player
        .Drag("drink", to: (-90, -150)).ExpectShown("smitten woman")
        .Tap("B").ExpectBanner()
        .Drag("drink", (350, -100), (-185, -66)).ExpectShown("refusing woman")
        .Tap("A").ExpectCross()
        .Tap("B");
}
