/*
 * Ends the level once holdingArea has been held for SilenceSeconds without a break. EveryFrame
 * counts the hold and sets the head and the note to match it; after the win, EndSequence swaps in
 * the dizzy head, ticks and reports the level finished.
 */
namespace Quirkmind.Game.Levels;

/// <summary>With a finger stopping his trumpet, the boy blows until he is out of breath.</summary>
public sealed partial class Level64() : Level(
    question: "I can't stand this sound anymore!",
    hint: "Use your finger to close the hole on the instrument. The voice will cut out when done so.",
    endText: "Practice makes perfect.")
{
    private const float SilenceSeconds = 2;

    private Node notaObject, holdingArea, head;
    private Animator anim;
    private Sprite dizzyHead;
    private float _timer;
    private bool _evidenceFound;

    protected override bool IsAtRest => _evidenceFound || !holdingArea.IsHeld;

    protected override void EveryFrame(float seconds)
    {
        if (_evidenceFound)
            return;

        var held = holdingArea.IsHeld;
        anim.Set("Head", held);
        notaObject.Shown = !held;
        // Letting go sets the count back to zero, so two holds of 1.5 seconds do not add up to a
        // win.
        _timer = held ? _timer + seconds : 0;
        if (_timer < SilenceSeconds)
            return;

        _evidenceFound = true;
        LevelEndAnimation(Node);
    }

    protected override IEnumerable<Wait> EndSequence(Node tickTarget)
    {
        yield return Wait.RealSeconds(0.7f);
        anim.Set("Head", false);
        head.Sprite = dizzyHead;
        Tick(tickTarget);
        yield return Wait.RealSeconds(1);
        Game.OnLevelFinished();
    }
}
