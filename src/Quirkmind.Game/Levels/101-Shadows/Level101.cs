namespace Quirkmind.Game.Levels;

/// <summary>At a fancy-dress party, the one guest without a costume throws a shadow that is not his shape.</summary>
public sealed partial class Level101() : Level(question: "Who is the alien?", hint: "", endText: "Do you believe in aliens?");
