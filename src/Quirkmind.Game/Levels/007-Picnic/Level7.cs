namespace Quirkmind.Game.Levels;

/// <summary>Four snacks pass themselves off as a boat, a wheel, a pennant and a daisy.</summary>
public sealed partial class Level7() : HiddenObjectLevel(
    endText: "Is it just me or is there anyone else craving for some watermelon right now?");
