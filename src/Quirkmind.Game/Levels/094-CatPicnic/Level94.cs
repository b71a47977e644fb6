namespace Quirkmind.Game.Levels;

/// <summary>Amid a cats' feast, four things pass themselves off as an apple, a tail, a fishbone and a biscuit.</summary>
public sealed partial class Level94() : HiddenObjectLevel(
    endText: "Watch out for cats, when you gou out for a picnic.");
