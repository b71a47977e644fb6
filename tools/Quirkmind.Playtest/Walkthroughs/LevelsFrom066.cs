/*
 * Plays levels 66 to 73, many of which depend on things that move by themselves or on how long a
 * key is held. Chains therefore wait on a position read from the scene before they act, and use a
 * shorter Pace where a step must follow quickly. In the car race the red car is waited for below 0
 * and then past 420 again, so that the second catch falls on a new lap and not on the first one.
 */
namespace Quirkmind.Playtest.Walkthroughs;

internal static class LevelsFrom066
{
    [Walkthrough(66)]
    private static void Frog(Player player) => player
        .Pace(0.5f)
        .ExpectOutOfReach("frog")
        .Drag("rock", to: (-380, -330))
        .Drag("frog", to: (-160, -200)).Wait(1).ExpectHidden("prince")
        .Drag("frog", onto: "princess").ExpectSound("evidence");

    [Walkthrough(67)]
    private static void RainyDay(Player player) => player
        .Drag("painting", to: (-250, 200)).ExpectHidden("hiker")
        .Drag("painting", onto: "window").ExpectShown("hiker");

    /// <summary>
    /// Fingers stay on A and B so that the brief hold on C completes a set of three. Loot must
    /// still be hidden with two.
    /// </summary>
    [Walkthrough(68)]
    private static void Pirates(Player player) => player
        .Tap("B").ExpectCross()
        .LeaveFinger("A")
        .LeaveFinger("B").ExpectHidden("loot")
        .Hold("C", seconds: 0.1f).ExpectShown("loot");

    [Walkthrough(69)]
    private static void Treasure(Player player) => player
        .Hold("Down arrow", seconds: 1.1f).ExpectCross()
        .HoldKey(Key.Up, seconds: 2.5f).ExpectHidden("treasure")
        .HoldKey(Key.Right, seconds: 3).ExpectShown("treasure").ExpectHidden("Right arrow");

    /// <summary>
    /// The second drag waits until the baton has passed x 370, so it starts from where the first
    /// guard's turn has taken it. The two waits add up to 5.1 s before the fight must be shown.
    /// </summary>
    [Walkthrough(70)]
    private static void Escape(Player player) => player
        .Pace(0.5f)
        .Tap("C").ExpectCross()
        .Drag("baton", onto: "watchful guard").WaitUntil("baton", baton => baton.X > 370)
        .Drag("baton", onto: "dozing guard").ExpectHidden("baton")
        .Wait(1.2f).Look("Quarrel")
        .Wait(3.9f).ExpectShown("fight").Look("Escape");

    /// <summary>
    /// The snake is waited for at exactly (-344, 159), with no tolerance, so this step must change
    /// if its resting place does.
    /// </summary>
    [Walkthrough(71)]
    private static void Jungle(Player player) => player
        .Drag("snake", to: (-200, -300)).ExpectCross()
        .WaitUntil("snake", snake => snake.Position == (-344, 159)).Wait(0.5f)
        .Drag("snake", onto: "tiger").ExpectShown("fight");

    [Walkthrough(72)]
    private static void Show(Player player) => player
        .HoldKey(Key.Right, seconds: 1).ExpectHidden("finale")
        .HoldKey(Key.Left, seconds: 1).ExpectShown("finale");

    // The cars are caught near the line, where they are slowest.
    [Walkthrough(73)]
    private static void CarRace(Player player) => player
        .Pace(0.1f)
        .WaitUntil("red car", car => car.X > 420).Tap("red car")
        .WaitUntil("blue car", car => car.X >= 500).Wait(0.2f).Look("Lost")
        .Hold("blue car", seconds: 0.1f)
        .WaitUntil("red car", car => car.X < 0)
        .WaitUntil("red car", car => car.X > 420).LeaveFinger("red car")
        .WaitUntil("blue car", car => car.X > 420).Hold("blue car", seconds: 0.5f);
}
