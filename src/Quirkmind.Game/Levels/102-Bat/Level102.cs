/*
 * Ends the level when the bat is tapped. ShowVampire starts the ending, LevelEndState swaps bat
 * for vampire behind the fog, and EndSequence times the tick and the finish.
 */
namespace Quirkmind.Game.Levels;

/// <summary>All three suspects stand in the sun unharmed. The real vampire hangs in the shade as a bat.</summary>
public sealed partial class Level102() : Level(
    question: "Who is the vampire ?",
    hint: "Tap the bat under the tree.",
    endText: "Watch out for the sun. Hope you got your sunscreen with you.")
{
    private Node vampire, bat, tick, fogs;

    public void ShowVampire()
    {
        if (vampire.Shown)
            return;

        Sfx.Dracula();
        LevelEndAnimation(tick);
    }

    public void WrongAnswer() => PromptUntilFinished();

    protected override void LevelEndState()
    {
        fogs.Show();
        bat.GiveWayTo(vampire);
    }

    protected override IEnumerable<Wait> EndSequence(Node tickTarget)
    {
        // Runs alongside the wait below, so the tick comes at 1.5 s and the level finishes at 2 s.
        Run(ShowTick());
        yield return Wait.RealSeconds(2);
        Game.OnLevelFinished();
    }

    private IEnumerable<Wait> ShowTick()
    {
        yield return Wait.RealSeconds(1.5f);
        Tick(tick);
    }
}
