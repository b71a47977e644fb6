/*
 * Runs the curtain puzzle. While play lasts, LevelAnimation pulses the balloon in a loop, and
 * letting go of the curtain at any point slides it to the right-hand target. Discover follows when
 * the slide is over, screams and asks for the ending, and LevelEndState has both figures give way
 * to their second nodes and stops the pulse.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The lover hides behind the curtain. Any pull on it gives her away.</summary>
public sealed partial class Level3() : Level(
    question: "Find the cheater.",
    hint: "Someone’s behind the curtain.",
    endText: "Beginner’s mistake. Did he really think that was a good hiding place?")
{
    private Node womanObj, womanObj2, manObj, manObj2;
    private Node curtain, balloonTransform, rightCurtainTarget, catTransform, tickArea;
    private Sequence _idleLoop;

    protected override Ending Ending => new(FirstWait: 0.7f);

    public void CurtainClampX() => curtain.KeepOnRow(y: 0, left: 0, right: 200);

    public void CurtainOnPointerUp(Node cuff)
    {
        if (IsPlaying)
            cuff.MoveToWorld(rightCurtainTarget.WorldPosition, 0.5f).Then(Discover);
    }

    public void CatAnimation()
    {
        catTransform.Show();
        catTransform.MoveXTo(900, 7).After(0.5f);
        Sfx.PlayCatSound();
    }

    protected override void Begin() => _idleLoop = Run(LevelAnimation());

    protected override void LevelEndState()
    {
        womanObj.GiveWayTo(womanObj2);
        manObj.GiveWayTo(manObj2);
        _idleLoop.Stop();
        balloonTransform.Hidden().KillTweens();
    }

    private void Discover()
    {
        // This runs half a second after the release, so the state is checked again.
        if (_levelFinished)
            return;

        Sfx.PlayWomanScream();
        LevelEndAnimation(tickArea);
    }

    private IEnumerable<Wait> LevelAnimation()
    {
        yield return Wait.RealSeconds(1);
        while (IsPlaying)
        {
            // One second up to 1.2 and one back leave about a second of rest in the three.
            balloonTransform.Scaled(1).KillTweens();
            balloonTransform.ScaleTo(1.2f, 1).Then(() => balloonTransform.ScaleTo(1, 1));
            yield return Wait.RealSeconds(3);
        }
    }
}
