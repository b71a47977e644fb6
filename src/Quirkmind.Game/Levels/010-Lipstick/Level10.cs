namespace Quirkmind.Game.Levels;

/// <summary>The kiss on his cheek is not her colour.</summary>
public sealed partial class Level10() : ClueLevel(
    question: "Who is lying?",
    hint: "The woman’s lipstick doesn’t match the one on the man’s cheek. Try clicking on them. B is the correct choice.",
    endText: "So, who kissed the man?")
{
    protected override int CluesNeeded => 2;
}
