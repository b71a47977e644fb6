namespace Quirkmind.Game.Levels;

/// <summary>Four things pass themselves off as a rocket, a roof, a crayon and a robot's arm.</summary>
public sealed partial class Level99() : HiddenObjectLevel(endText: "Too easy for you it seems.");
