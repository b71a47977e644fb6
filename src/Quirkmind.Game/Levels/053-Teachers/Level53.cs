namespace Quirkmind.Game.Levels;

/// <summary>The pupils' marks tell who can teach, whatever the teachers look like.</summary>
public sealed partial class Level53() : ClueLevel(
    question: "Which one is the bad teacher?",
    hint: "Click the notebooks in front of the children to check their grades. One of their grades are truly terrible.",
    endText: "Which class did you enjoy the most?")
{
    protected override int CluesNeeded => 2;

    protected override bool PressPulse => true;
}
