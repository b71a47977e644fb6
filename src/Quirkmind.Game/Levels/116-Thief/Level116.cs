/*
 * Crosses wrong answers and extends the ending. The curtain starts that ending, and EndSequence
 * first shows the thief being caught before handing over to the base sequence.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Every answer on offer is wrong: the thief is behind the curtain.</summary>
public sealed partial class Level116() : Level(
    question: "Where is the thief?",
    hint: "Try checking behind the curtains.",
    endText: "Wait, who is on the tv then?")
{
    private Node tick, hidingThief, caughtThief, searching, startled;

    protected override Ending Ending => new(FirstWait: 0.3f, DoubledSound: true);

    public void WrongAnswer(Node wrongButton) => CrossUntilFinished(wrongButton);

    protected override IEnumerable<Wait> EndSequence(Node tickTarget)
    {
        yield return Wait.RealSeconds(1);
        Sfx.PlayWomanScream();
        hidingThief.GiveWayTo(caughtThief);
        searching.GiveWayTo(startled);
        // An iterator cannot return another sequence whole, so the base waits are passed on one by
        // one. Without this loop the usual ending would not run.
        foreach (var wait in base.EndSequence(tickTarget))
            yield return wait;
    }
}
