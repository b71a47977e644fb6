/*
 * Counts band contacts while the man is dragged and wins the level from within the drag. The
 * needle follows him: empty when he is lifted, heavy when he lands again, light once the thin man
 * has taken his place.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The man is shaken thin.</summary>
public sealed partial class Level22() : Level(
    question: "It’s time to lose weight!",
    hint: "Drag and shake the man on the screen.",
    endText: "He's left with only skin and bones.")
{
    private const int ContactsNeeded = 10;

    // Where the needle points, in degrees.
    private const float Empty = 85, Light = 55, Heavy = -72;

    private Node thinManObject, fatManObject, needle;
    /// <summary>
    /// Not reset on a drop, so the shaking can be spread over several drags.
    /// </summary>
    private int _shakeCounter;

    protected override Ending Ending => new(FirstWait: 0.7f);

    public void OnTriggered() => _shakeCounter++;

    public void DraggableFollow(Node draggingObject)
    {
        // Copied before the check, so that at the win the thin man appears where the heavy one
        // was.
        thinManObject.Position = draggingObject.Position;
        if (_shakeCounter >= ContactsNeeded)
            LevelEndAnimation(thinManObject);
    }

    protected override void LevelEndState()
    {
        fatManObject.GiveWayTo(thinManObject);
        Weigh(thinManObject, Light);
    }

    private void LiftOffScales(Node man)
    {
        // Stops a glide back to the scales that may still be running, which would pull against the
        // drag.
        man.KillTweens();
        SwingNeedle(Empty);
    }

    /// <summary>
    /// The needle swings after he has landed, not while he is still moving.
    /// </summary>
    private void Weigh(Node man, float reading) => man.MoveTo(Scales, 0.3f).Then(() => SwingNeedle(reading));

    private void SwingNeedle(float reading)
    {
        needle.KillTweens();
        needle.TurnTo(reading, 0.3f);
    }
}
