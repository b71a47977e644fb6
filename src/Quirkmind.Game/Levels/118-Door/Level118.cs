/*
 * Tells the decoys from the real find. Tapping a guest swaps the seated figure for the standing
 * one and changes nothing else, while tapping the door runs EndGameState, which closes it, reveals
 * the pair, angers the wife and starts the ending.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The guests on the sofa have nothing to hide. The open door has.</summary>
public sealed partial class Level118() : Level(
    question: "Find the cheater!",
    hint: "Tap the door to close it. Someone's hiding behind it.",
    endText: "You thought you wouldn't get caught behind the door huh?")
{
    private Node tick, womanSit, manSit, womanUp, manUp, doorOpen, doorClosed, cheaters, womanReal, womanAngry;

    protected override Ending Ending => new(FirstWait: 2, DoubledSound: true);

    public void WomanUp() => StandUp(womanSit, womanUp);

    public void ManUp() => StandUp(manSit, manUp);

    public void CloseDoor()
    {
        if (!_levelFinished)
            EndGameState();
    }

    /// <summary>
    /// Shared by both guests. It leaves the level running, and does nothing once the level is
    /// finished.
    /// </summary>
    private void StandUp(Node seated, Node standing)
    {
        if (_levelFinished)
            return;

        Sfx.PlayEvidenceSound();
        seated.GiveWayTo(standing);
    }

    private void EndGameState()
    {
        Sfx.PlayEvidenceSound();
        doorOpen.GiveWayTo(doorClosed);
        cheaters.Show();
        Sfx.PlayWomanScream();
        womanReal.GiveWayTo(womanAngry);
        LevelEndAnimation(tick);
    }
}
