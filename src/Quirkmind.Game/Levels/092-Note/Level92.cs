namespace Quirkmind.Game.Levels;

/// <summary>She says that she loves him, but the note on her flowers is from another man.</summary>
public sealed partial class Level92() : ClueLevel(
    question: "Who is lying?",
    hint: "There seems to be a note on the bouquet…",
    endText: "He was about to propose…")
{
    public Node evidence;

    protected override Ending Ending => new(FirstWait: 0.2f);

    public void PaperClicked(Node evidence)
    {
        evidence.ScaleTo(1, 1).Eased(Ease.InOutBounce);
        _evidenceFound = true;
    }

    /// <summary>Wins with the tick on the note, for a scene that wants no answer. This one waits for one.</summary>
    public IEnumerable<Wait> LevelPass()
    {
        yield return Wait.Seconds(1);
        LevelEndAnimation(evidence);
    }
}
