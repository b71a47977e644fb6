namespace Quirkmind.Game.Levels;

/// <summary>Four things that fell overboard pass for sea life.</summary>
public sealed partial class Level52() : HiddenObjectLevel(endText: "Too easy for you it seems.");
