/*
 * Plays levels 119 to 126, counting taps, opening covers and dropping things near and then on
 * their targets. Covers are opened before what lies behind them is used, so these chains cannot be
 * reordered freely. Two end in a plain wait, which lets the closing scene run on.
 */
namespace Quirkmind.Playtest.Walkthroughs;

internal static class LevelsFrom119
{
    /// <summary>
    /// The switch toggles the dark, and the party needs nine taps. One tap turns the dark on; seven
    /// more make eight, an even count, so the light is back but the party must still be hidden; the
    /// ninth shows it.
    /// </summary>
    [Walkthrough(119)]
    private static void Party(Player player) => player
        .Tap("switch").ExpectShown("dark")
        .Tap("switch", times: 7).ExpectHidden("dark").ExpectHidden("party")
        .Tap("switch").ExpectShown("party")
        .Wait(4);

    [Walkthrough(120)]
    private static void Plates(Player player) => player
        .Tap("C").ExpectBanner()
        .Tap("curtain").ExpectHidden("curtain")
        .Swipe("false plate", by: (0, 120)).ExpectOutOfReach("false plate")
        .Drag("plate", to: (350, -226)).ExpectHidden("caught")
        .Drag("plate", to: (150, -100));

    [Walkthrough(121)]
    private static void Undercover(Player player) => player
        .Tap("A").ExpectBanner()
        .Swipe("pink coat", by: (220, 0)).ExpectHidden("robber")
        .Drag("coat", to: (200, -480)).ExpectHidden("robber")
        .Drag("coat", to: (60, -500)).ExpectShown("robber");

    /// <summary>
    /// People are asked out of order, 1, 3, 2, so the partner check falls when two of the three
    /// tickets are out.
    /// </summary>
    [Walkthrough(122)]
    private static void Tickets(Player player) => player
        .Tap("B").ExpectBanner()
        .Tap("person 1").ExpectShown("ticket 1")
        .Tap("person 3").ExpectShown("ticket 3").ExpectHidden("partner")
        .Tap("person 2").ExpectShown("ticket 2");

    [Walkthrough(123)]
    private static void BloodBag(Player player) => player
        .Tap("A").ExpectBanner()
        .Tap("bag").ExpectShown("blood bag")
        .Tap("B").ExpectCross()
        .Tap("A");

    /// <summary>
    /// The first rub ends at (-200, 300) and must leave the tower out of reach. The second keeps to
    /// y 420 for 450 units, after which the tower can be tapped.
    /// </summary>
    [Walkthrough(124)]
    private static void Lifeguard(Player player) => player
        .ExpectOutOfReach("tower")
        .Rub((200, 420), (-200, 300)).ExpectOutOfReach("tower")
        .Rub((-250, 420), (200, 420))
        .Tap("tower").ExpectShown("saved man");

    /// <summary>
    /// A swipe of -60 must not open the curtain enough to reach the key; a further -140 does. The
    /// key is then dropped in two wrong places, and the mermaid must stay hidden until it is on the
    /// lock.
    /// </summary>
    [Walkthrough(125)]
    private static void Mermaid(Player player) => player
        .Swipe("curtain", by: (-60, 0)).ExpectOutOfReach("key")
        .Swipe("curtain", by: (-140, 0))
        .Drag("key", to: (-480, 200))
        .Drag("key", to: (178, -20)).ExpectHidden("mermaid")
        .Drag("key", onto: "lock").ExpectShown("mermaid")
        .Wait(3);

    [Walkthrough(126)]
    private static void Midnight(Player player) => player
        .Tap("B").ExpectBanner()
        .Swipe("hand", by: (90, -90)).ExpectShown("midnight").ExpectShown("pumpkin").ExpectOutOfReach("hand");
}
