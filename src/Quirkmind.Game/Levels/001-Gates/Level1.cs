namespace Quirkmind.Game.Levels;

/// <summary>A plain choice: with a torch, only the cold can be survived.</summary>
public sealed partial class Level1() : GateLevel(
    hint: "With a torch in hand, don’t be afraid of the cold. Try the door on the left.",
    endText: "It’s a little chilly in here.");
