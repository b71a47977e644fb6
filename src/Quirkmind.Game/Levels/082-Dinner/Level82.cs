/*
 * Ends the level as soon as ClockLevel calls TimeChanged, with no further test here; Compose
 * supplies the clock and both dinners.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Winding the kitchen clock back unburns the chicken.</summary>
public sealed partial class Level82() : ClockLevel(
    question: "Help them with dinner!",
    hint: "By rewinding the clock you can help them cook the chicken perfectly.",
    endText: "What a crafty lady.")
{
    protected override Ending Ending => new(FirstWait: 1.5f);

    protected override void TimeChanged() => LevelEndAnimation(Node);
}
