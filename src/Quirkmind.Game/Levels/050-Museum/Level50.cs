namespace Quirkmind.Game.Levels;

/// <summary>Winding the museum's clock back shows who made off with the golden cat.</summary>
public sealed partial class Level50() : ClockLevel(
    question: "Who stole the piece?",
    hint: "Rewind the clock on the wall. You will see who stole it when you have the clock on the time of the burglary.",
    endText: "You're a time traveller now.");
