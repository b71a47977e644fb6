/*
 * Turns dragging the sun off the stage into nightfall. Once the sun passes a limit it slides away
 * by itself, night is shown and the moon moves in, and only when the moon has arrived does
 * Transform swap the campers and end the level.
 */
namespace Quirkmind.Game.Levels;

/// <summary>With the sun out of the way the full moon comes up, and the mildest camper changes.</summary>
public sealed partial class Level35() : ClueLevel(
    question: "Which one is the werewolf?",
    hint: "Drag the sun out of the screen. Full-moon will rise and the werewolf will reveal itself.",
    endText: "Hungry like a wolf it seems.")
{
    private Node kidsNormal, kidsScared, othersCalm, othersScared, manHumanMode, manWolfMode, moonObject, darkScreen;

    protected override Ending Ending => new(FirstWait: 1.5f);

    protected override Node FixedTickTarget => manWolfMode;

    public void DraggableSunOnDrag(Node sunObject)
    {
        // The sides are tested before the top, so a sun at (420, 600) leaves to the right.
        // Dragging it down does nothing.
        if (sunObject.X >= 410)
            sunObject.MoveXTo(1500, 1);
        else if (sunObject.X <= -475)
            sunObject.MoveXTo(-1500, 1);
        else if (sunObject.Y > 550)
            sunObject.MoveYTo(1500, 1);
        else
            return;

        // Ends the drag, so the finger can't fight the slide or start nightfall a second time.
        sunObject.Drag.isDraggable = false;
        darkScreen.Show();
        moonObject.MoveXTo(150, 2).Then(Transform);
    }

    private void Transform()
    {
        kidsNormal.GiveWayTo(kidsScared);
        othersCalm.GiveWayTo(othersScared);
        manHumanMode.GiveWayTo(manWolfMode);
        _evidenceFound = true;
        Sfx.PlayWolfScreamSound();
        LevelEndAnimation(manWolfMode);
    }
}
