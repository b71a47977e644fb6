/*
 * Lets the scene slide only while exactly two fingers are down. EveryFrame notes the finger count
 * in _twiceTouch, and DraggableArea reads it on each drag, putting the scene back at its start if
 * the flag is off. Once the scene has moved far enough left, the same method ends the level.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The boyfriend waits on the terrace, off to the right. Only two fingers slide the scene there.</summary>
public sealed partial class Level89() : Level(
    question: "Where is her boyfriend?",
    hint: "Swipe the screen with two fingers to the left. The boyfriend is on the right side of the screen.",
    endText: "What a lovely surprise!")
{
    private const float StartX = 336, FoundX = -450, EndX = -650;
    private const float CurtainOpenX = -285, CurtainShutX = 14.5f;

    private Node draggable, manObject, searching, reunited;
    private bool _twiceTouch;

    protected override Ending Ending => new(FirstWait: 0.2f);

    public void DraggableArea()
    {
        draggable.Position = (_twiceTouch ? Math.Clamp(draggable.X, EndX, StartX) : StartX, 0);
        // FoundX lies before EndX, so the level is won at -450 although the clamp would let the
        // scene go on to -650.
        if (draggable.X <= FoundX)
            LevelEndAnimation(Node);
    }

    public void DraggableCurtain(Node draggablecurtain) => draggablecurtain.KeepOnRow(y: 0, left: CurtainOpenX, right: CurtainShutX);

    /// <summary>
    /// At rest means that EveryFrame has nothing to change: the flag already agrees with the
    /// fingers, or the level is over.
    /// </summary>
    protected override bool IsAtRest => _levelFinished || _twiceTouch == (World.Pointers.Fingers.Count == 2);

    protected override void EveryFrame(float seconds)
    {
        if (!_levelFinished)
            _twiceTouch = World.Pointers.Fingers.Count == 2;
    }

    protected override void LevelEndState()
    {
        searching.Hide();
        manObject.GiveWayTo(reunited);
    }
}
