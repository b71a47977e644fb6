/*
 * Lets the player drag the queue sideways to find the sleeping girl and counts the taps on her.
 * The third tap calls LevelEndAnimation; LevelEndState holds the final scene, where she wakes and
 * the queue drives off.
 */
namespace Quirkmind.Game.Levels;

/// <summary>At the head of the queue, off the stage, a driver is asleep at a green light.</summary>
public sealed partial class Level24() : Level(
    question: "Why aren't we moving?",
    hint: "When you swipe left on the screen you will see someone asleep in the car. Click her head to wake her up.",
    endText: "Naps are always good, except on traffic.")
{
    private Node draggableArea, street, sleepingGirl, sleepingSprite;
    private Sprite wakeUpGirl;
    private int howManyTick = 3;

    protected override Ending Ending => new(FirstWait: 1);

    /// <summary>
    /// Moves street and queue as one and discards vertical drag: (500, 60) becomes (300, 0).
    /// </summary>
    public void DraggableAreaClampY() => street.Position = draggableArea.Position = (Math.Clamp(draggableArea.X, -800, 300), 0);

    public void ClickSleepingGirl()
    {
        if (_levelFinished)
            return;

        howManyTick--;
        // Her parent is the car, so the whole car shakes with her.
        sleepingGirl.Parent!.Shake(0.1f, strength: 50);
        if (howManyTick <= 0)
            LevelEndAnimation(Node);
    }

    protected override void LevelEndState()
    {
        draggableArea.Drag.isDraggable = false;
        sleepingSprite.Hide();
        sleepingGirl.Sprite = wakeUpGirl;
        draggableArea.MoveXTo(1500, 1).After(2);
        Sfx.PlayCarHornSound();
    }
}
