/*
 * Lets taps replay the lost fight until two fingers pinch together by more than 0.08 of the
 * viewport measure. EveryFrame measures the fingers through Measure, compares the distance with
 * the one at the start of the pinch, and on success runs LevelFinishFight once. That plays the
 * winning clip and then ends the level.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The boxer bounces off the sumo fighter until a pinch cuts him down to size.</summary>
public sealed partial class Level58() : Level(
    question: "Boxer must win the match.",
    hint: "Shrink the sumo fighter using two of your fingers.",
    endText: "On the positive side, he lost some weight for sure.")
{
    /// <summary>How much closer the fingers must come, as a share of the screen.</summary>
    private const double PinchNeeded = 0.08;

    private Animator anim;
    private Node tick;
    private float distanceBetweenTouchStart, distanceBetweenTouchEnd;
    private bool once = true, onceFinish = true;

    public void ClickedScreenForStartFight()
    {
        if (!_levelFinished)
            anim.Trigger("Fight");
    }

    protected override bool IsAtRest => World.Pointers.Fingers.Count < 2 && (!onceFinish || distanceBetweenTouchEnd + PinchNeeded >= distanceBetweenTouchStart);

    protected override void EveryFrame(float seconds)
    {
        if (World.Pointers.Fingers is [var first, var second, ..])
            Measure(first, second);
        // A pinch that starts at 0.50 must close to below 0.42. Before any touch both distances
        // are 0, so the test returns here.
        if (!onceFinish || distanceBetweenTouchEnd + PinchNeeded >= distanceBetweenTouchStart)
            return;

        Log.Trace($"End{distanceBetweenTouchEnd}");
        Log.Trace("Küçül");
        onceFinish = false;
        Run(LevelFinishFight());
    }

    private void Measure(Finger first, Finger second)
    {
        distanceBetweenTouchEnd = World.Camera.ToViewport(first.Position).DistanceTo(World.Camera.ToViewport(second.Position));
        if (once)
        {
            distanceBetweenTouchStart = distanceBetweenTouchEnd;
            Log.Trace($"Start{distanceBetweenTouchStart}");
        }
        // Once either finger lifts, the next measurement becomes a new starting distance, so
        // separate pinches do not add up.
        once = first.Phase == FingerPhase.Ended || second.Phase == FingerPhase.Ended;
    }

    private IEnumerable<Wait> LevelFinishFight()
    {
        anim.Set("Shrink", true);
        yield return Wait.Seconds(2);
        LevelEndAnimation(tick);
    }
}
