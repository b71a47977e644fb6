/*
 * Picks the girlfriend by counting, not by who she is. GetGirlStartPos notes where a drag began,
 * and IsGirlFrontOfTheMan judges the drop: a girl who touches the man is locked and counted, then
 * goes to Reject or to Embrace. Drops elsewhere change nothing.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Whichever girl is brought to the man third is his girlfriend.</summary>
public sealed partial class Level9() : Level(
    question: "Who is his girlfirend?",
    hint: "Drag the girls towards the man. Spot the one that reacts differently.",
    endText: "Love truly makes you blind…")
{
    private const int Rejections = 2;

    private readonly Dictionary<Node, (Sprite Offended, Sprite InLove)> reactions = [];
    private Node manTransform, happyObject, happyObject2, happyObject3, questionMark, turnedAway;
    private Sprite manHappySprite;
    /// <summary>
    /// One field serves all the girls, as each drag overwrites it before its own drop reads it.
    /// </summary>
    private Vec2 _girlStartPos;
    private int _girlDraggedCounter;

    protected override Ending Ending => new(FirstWait: 0);

    public void GetGirlStartPos(Node girl) => _girlStartPos = girl.Position;

    public void ClickedGirl() => Game.ShowYourEvidence();

    public void IsGirlFrontOfTheMan(Node girl)
    {
        // A girl who has been judged is no longer draggable, so she cannot be counted twice.
        if (_levelFinished || manTransform.Touching != girl || !girl.Drag.isDraggable)
            return;

        girl.Drag.isDraggable = false;
        // Counts 1 and 2 are rejected and 3 is embraced.
        if (++_girlDraggedCounter <= Rejections)
            Reject(girl);
        else
            Embrace(girl);
    }

    private void Reject(Node girl)
    {
        // She cannot be moved again, so she must not cover another girl or mask her contact with the man.
        girl.Reparent(turnedAway);
        girl.Get<Engine.Physics.Box>().Enabled = false;

        girl.Sprite = reactions[girl].Offended;
        girl.MoveTo(_girlStartPos, 0.5f);
        PopIn(questionMark).Then(() => questionMark.ScaleTo(0, 0.2f).After(1));
        Cross(girl);
    }

    private void Embrace(Node girl)
    {
        girl.Sprite = reactions[girl].InLove;
        girl.MoveTo((-180, -250), 0.5f);
        manTransform.Sprite = manHappySprite;
        MakeRoom();
        Flutter(happyObject, pop: 0.5f, flight: 1, delay: 0);
        Flutter(happyObject2, pop: 1, flight: 1.5f, delay: 0.5f);
        Flutter(happyObject3, pop: 1.5f, flight: 2, delay: 1);
        LevelEndAnimation(girl);
    }

    /// <summary>The other two may have been left standing where the couple meet.</summary>
    private void MakeRoom()
    {
        // Going by x keeps the girls from crossing: the left one goes to x = 160, the other to
        // 410.
        foreach (var (index, girl) in turnedAway.Children.OrderBy(girl => girl.X).Index())
        {
            // She may still be on her way back from Reject, and that move would compete with this
            // one.
            girl.KillTweens();
            girl.MoveTo((160 + 250 * index, -270), 0.5f);
        }
    }

    private static void Flutter(Node heart, float pop, float flight, float delay)
    {
        heart.ScaleTo(1, pop).Eased(Ease.InOutBounce);
        heart.MoveTo((-349, 200), flight).After(delay);
        heart.ScaleTo(0, 0.1f).After(1.4f);
    }
}
