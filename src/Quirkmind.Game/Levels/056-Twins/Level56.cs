/*
 * Times how long the baby is held and offers the copy bubble after 0.4 seconds; tapping it shows
 * the twin and starts the level's end.
 */
namespace Quirkmind.Game.Levels;

/// <summary>A long press offers to copy the baby, and a copy is as good as a twin.</summary>
public sealed partial class Level56() : Level(
    question: "One of the twins is missing!",
    hint: "When you hold down the baby, a 'copy' option will appear. When you tap it the twin will come back.",
    endText: "Naughty thing, where did you go off to?")
{
    private const float HoldSecondsNeeded = 0.4f;

    private Node holdingBaby, lostBaby, buttonLost, tick, questionMark;
    private float _timer;
    private bool _evidenceFound;

    protected override Ending Ending => new(FirstWait: 0.5f);

    public void ClickButton()
    {
        lostBaby.Show();
        LevelEndAnimation(tick);
    }

    protected override bool IsAtRest => _evidenceFound || !holdingBaby.IsHeld;

    protected override void EveryFrame(float seconds)
    {
        if (_evidenceFound)
            return;

        // Letting go sets the count back to 0, so two holds of 0.3 do not add up.
        _timer = holdingBaby.IsHeld ? _timer + seconds : 0;
        // Both are set by the same test, and once it holds the early return above keeps the bubble
        // shown after release.
        buttonLost.Shown = _evidenceFound = _timer >= HoldSecondsNeeded;
    }

    protected override void LevelEndState() => questionMark.Hide();
}
