/*
 * Counts taps per guest within a shared window of 1.5 seconds and turns a guest at the second tap.
 * EveryFrame runs the window down and clears all three counts when it ends, so slow single taps do
 * not add up. Tap opens a new window if none is running, and the third turned guest sets
 * _evidenceFound.
 */
namespace Quirkmind.Game.Levels;

/// <summary>A double tap turns a bridesmaid round. One of the three is a thief in a wig.</summary>
public sealed partial class Level109() : ClueLevel(
    question: "Find the imposter.",
    hint: "Double tap the characters to reveal the imposter.",
    endText: "Sorry. I thought you were someone else.")
{
    private const float DoubleTapSeconds = 1.5f;

    private Node woman1, woman1Turned, woman2, woman2Turned, man, manTurned, wig;
    private float timer = DoubleTapSeconds;
    private int tapCounter, tapCounter2, tapCounter3, finishCounter;

    protected override bool PressPulse => true;

    protected override Ending Ending => new(FirstWait: 0.2f);

    public void FirstTapWoman1() => Tap(woman1, woman1Turned, ref tapCounter);

    public void FirstTapWoman2() => Tap(woman2, woman2Turned, ref tapCounter2);

    public void FirstTapMan1() => Tap(man, manTurned, ref tapCounter3);

    protected override bool IsAtRest => timer <= 0 && tapCounter == 0 && tapCounter2 == 0 && tapCounter3 == 0;

    protected override void EveryFrame(float seconds)
    {
        Log.Trace($"{finishCounter}");
        if (timer > 0)
            timer -= seconds;
        if (timer <= 0)
            tapCounter = tapCounter2 = tapCounter3 = 0;
    }

    protected override void LevelEndState()
    {
        woman1Turned.Sprite = Brunette with { Mood = Mood.Surprised, Gaze = Gaze.Right, Arms = Arm.OnCheek };
        woman2Turned.Sprite = Redhead with { Mood = Mood.Shouting, Gaze = Gaze.Right, Arms = Arm.OnHip };
        manTurned.Sprite = (Thief with { Mood = Mood.Scared, Gaze = Gaze.Up, Arms = Arm.OnCheek }).Sprite.With(Props.Sack, at: (-150, 168), scale: 0.85f);
        // The new sprite is bald, so the wig node takes over at the same spot and rises 320 from
        // there in half a second.
        wig.Show();
        wig.MoveTo(wig.Position + (0, 320), 0.5f);
        wig.TurnTo(-14, 0.5f);
    }

    // The guests share one window, but each counts its own taps.
    private void Tap(Node back, Node turned, ref int taps)
    {
        if (timer <= 0)
            timer = DoubleTapSeconds;
        // The order matters: a guest already turned stops the test before the tap is counted, so
        // each turns once and finishCounter ends at 3.
        if (!back.Shown || ++taps < 2)
            return;

        finishCounter++;
        Sfx.PlayEvidenceSound();
        back.GiveWayTo(turned);
        timer = DoubleTapSeconds;
        _evidenceFound = finishCounter == 3;
    }
}
