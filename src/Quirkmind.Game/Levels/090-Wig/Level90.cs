namespace Quirkmind.Game.Levels;

/// <summary>Two women claim the girl, and both have her red hair. One of them bought it.</summary>
public sealed partial class Level90() : DisguiseLevel(
    question: "Who is lying?",
    hint: "The woman on the left is lying. Remove her wig in order to find her mother.",
    endText: "Can I call you Mom, too?")
{
    private Node wig;

    protected override void LevelEndState()
    {
        wig.MoveTo((-125, -430), 0.4f);
        wig.ScaleTo((0.75f, 0.55f), 0.4f);
    }
}
