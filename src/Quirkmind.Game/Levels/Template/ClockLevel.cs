namespace Quirkmind.Game.Levels;

/// <summary>A level in which winding a clock's hand takes the scene to another time.</summary>
public abstract class ClockLevel(string question, string hint, string endText) : ClueLevel(question, hint, endText)
{
    protected Node currentContainer, pastContainer, targetDraggable, targetArrow;

    /// <summary>Turns the hand so that its negative x axis points at the handle.</summary>
    public void DraggableOnDrag() => targetArrow.Rotation = (targetArrow.WorldPosition - targetDraggable.WorldPosition).Angle;

    /// <summary>The first drop sets the clock, wherever the hand was turned.</summary>
    public void PointerUp()
    {
        targetDraggable.WorldPosition = targetArrow.WorldPosition;
        if (_evidenceFound)
            return;

        targetDraggable.Untouchable().Drag.isDraggable = false;
        targetArrow.TurnTo(90, 2);
        Sfx.PlayClockSetted();
        _evidenceFound = true;
        currentContainer.GiveWayTo(pastContainer);
        TimeChanged();
    }

    protected virtual void TimeChanged() { }

    /// <summary>Adds the hand, whose negative x end follows the pointer, and a handle named "hand" that covers the dial.</summary>
    protected void AddClockHand(Sprite hand, Vec2 pivot, float dialRadius, float startAngle)
    {
        targetArrow = Add(hand, pivot).Turned(startAngle);
        targetDraggable = AddArea(pivot, (2 * dialRadius, 2 * dialRadius)).Named("hand")
            .OnPress(handle => handle.ScreenPosition = World.Pointers.Position)
            .OnDrag(DraggableOnDrag)
            .OnDrop(PointerUp);
        targetDraggable.Pointer.PressEnded += () => targetDraggable.Position = pivot;
    }
}
