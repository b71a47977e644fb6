namespace Quirkmind.Game.Levels;

/// <summary>Four things in a cluttered attic each pass for a part of something else.</summary>
public sealed partial class Level27() : HiddenObjectLevel(question: " Find the hidden objects.", endText: "The devil truly is in the details.");
