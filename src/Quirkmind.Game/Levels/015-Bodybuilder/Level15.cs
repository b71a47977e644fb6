/*
 * Counts the weights as they are dropped and ends the level at the fourth. A big weight can be
 * dragged only after the small one on its side, so the last to go has to be a big one, and
 * BigBarPointerUp alone checks the count.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Four weights come off the bar, each small one before the big one behind it.</summary>
public sealed partial class Level15() : Level(
    question: "Help the bodybuilder!",
    hint: "Drag  the weights off of the bar to remove them.",
    endText: "Hey pal, you are doing the exercise wrong. Let me show you how it’s done…")
{
    private const int Weights = 4;

    private readonly HashSet<Node> _pulled = [];
    private Node strongerMan, notStrongerMan;

    protected override Ending Ending => new(FirstWait: 0.5f);

    private int _pulledBarCount => _pulled.Count;

    public void SmallBarPointerUp(Node bar) => PullOff(bar);

    public void BigBarPointerUp(Node bar)
    {
        PullOff(bar);
        if (_pulledBarCount >= Weights)
            LevelEndAnimation(notStrongerMan);
    }

    public void ActivateBigBarPointerUp(Node go) => go.TakesPointer = true;

    protected override void LevelEndState() => strongerMan.GiveWayTo(notStrongerMan);

    private void PullOff(Node bar)
    {
        // Add returns false for a weight that is already in the set, so a repeated drop is neither
        // counted nor heard.
        if (!_pulled.Add(bar))
            return;

        bar.Untouchable().ScaleTo(0, 0.5f);
        Sfx.PlayEvidenceSound();
    }
}
