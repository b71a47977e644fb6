/*
 * Runs the rescue from the tools' drop handlers. Scissors on the girl free her at once, while the
 * axe on the door first plays its chop and opens the door a second later. Each deed sets its own
 * flag and calls WalkOutIfFree, which does nothing until both are done, so the order is free. A
 * tool dropped on a wrong target gets a cross and falls to the floor.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Scissors for the rope and an axe for the door, in either order. The tape is no use at all.</summary>
public sealed partial class Level33() : Level(
    question: "Save the girl !",
    hint: "Use the scissors to cut the ropes on her hands, then use the axe to smash the door.",
    endText: "You're a true hero!")
{
    private Node colliderWoman, colliderDoor, doorOpenObject, doorOpenObject2, womanStandingObject, womanWalkingObject, cutRope, axe;
    private bool _womanStandUp, _doorOpened;

    protected override Ending Ending => new(FirstWait: 1);

    public void SetParentOnDrag(Node draggableObject)
    {
        // A tool may be picked up while it is still falling or lying tilted. Without this it would
        // stay at 80 degrees, and the fall would go on pulling it down against the finger.
        draggableObject.Turned(0).KillTweens();
        draggableObject.Reparent(Node);
    }

    public void DraggableHBandPointerUp(Node draggableObject) => CrossIfTouching(draggableObject);

    public void DraggableScissorsPointerUp(Node draggableObject)
    {
        if (draggableObject.Touching != colliderWoman)
        {
            CrossIfTouching(draggableObject);
            return;
        }

        _womanStandUp = true;
        colliderWoman.GiveWayTo(womanStandingObject);
        cutRope.Show();
        LetFall(draggableObject);
        WalkOutIfFree();
    }

    public void DraggableBaltaPointerUp(Node draggableObject)
    {
        if (draggableObject.Touching != colliderDoor)
        {
            CrossIfTouching(draggableObject);
            return;
        }

        draggableObject.Get<Animator>().Enabled = true;
        Sfx.PlayDoorCrashedSound();
        // The sounds start at 0 and 0.5 seconds, each 0.3 ahead of a blow in the Chop clip, and
        // the door gives way at 1, when the clip ends.
        After(0.5f, PlaySound);
        After(1, SetBalta);
    }

    public void PlaySound() => Sfx.PlayDoorCrashedSound();

    public void SetBalta()
    {
        _doorOpened = true;
        colliderDoor.GiveWayTo(doorOpenObject);
        doorOpenObject2.Show();
        LetFall(axe);
        WalkOutIfFree();
    }

    /// <summary>
    /// Keeps the tool's middle at least 40 inside the stage edge, so it can't be lost off screen.
    /// </summary>
    private static void KeepOnStage(Node tool) => tool.Position = Stage.Area.Grown(-40).Clamp(tool.Position);

    private static void CrossIfTouching(Node tool)
    {
        // Dropped on nothing, a tool simply stays where it is. Anything else with a box counts as
        // a wrong target, another tool included.
        if (tool.Touching is null)
            return;

        Cross(tool);
        // The wait of 0.6 seconds leaves the cross readable before the tool drops away.
        LetFall(tool, delay: 0.6f);
    }

    /// <summary>A tool that has been tried drops to the floor, out of her way.</summary>
    private static void LetFall(Node tool, float delay = 0)
    {
        tool.MoveYTo(-540, 0.4f).After(delay);
        tool.TurnTo(80, 0.4f).After(delay);
    }

    private void WalkOutIfFree()
    {
        // With scissors first, that call stops here because the door is still shut, and the call
        // from SetBalta goes through. _levelFinished keeps a later drop from starting the walk
        // again.
        if (!_womanStandUp || !_doorOpened || _levelFinished)
            return;

        womanStandingObject.GiveWayTo(womanWalkingObject);
        womanWalkingObject.MoveXTo(900, 6);
        // The climb to the doorstep takes 1.5 of the 6 seconds, so she is level with the door's
        // floor early in her walk.
        womanWalkingObject.MoveYTo(Doorstep.Y, 1.5f);
        LevelEndAnimation(Node);
    }
}
