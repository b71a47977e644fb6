/*
 * Lets the player slide the beach until the sleeping lifeguard comes into view, then tap her tower
 * to start the rescue. Slide limits the drag, PointerBgUp snaps it to the right stop, and
 * TowerClick runs the end state once.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The lifeguard who could save the swimmer is asleep further along the beach.</summary>
public sealed partial class Level124() : Level(
    question: "Save the man!",
    hint: "Slide the screen to the right and tap on the lifeguard.",
    endText: "You're amazing, you saved him!")
{
    private const float LeftStop = -340, RightStop = 170, BeachY = -14, SnapsPast = 25;

    private Node tick, bgDrag, tower1, tower2, girl, simit;
    private bool _finishGame;

    protected override Ending Ending => new(FirstWait: 0, DoubledSound: true);

    public void PointerBgUp()
    {
        // From its start at -200 the beach must move more than 225 to pass 25. Short of that it
        // stays where it was dropped.
        if (_levelFinished || bgDrag.X <= SnapsPast)
            return;

        bgDrag.Drag.isDraggable = false;
        _levelFinished = true;
        Sfx.PlayButtonPopSound();
        bgDrag.MoveXTo(RightStop, 0.5f);
    }

    public void TowerClick()
    {
        if (!_finishGame)
            EndGameState();
    }

    public void EndGameState()
    {
        _finishGame = true;
        Sfx.PlayButtonPopSound();
        tower1.GiveWayTo(tower2);
        simit.GiveWayTo(girl);
        LevelEndAnimation(tick);
    }

    /// <summary>
    /// The extra 1.5 seconds let the 0.8 second rescue clip finish first.
    /// </summary>
    protected override IEnumerable<Wait> EndSequence(Node tickTarget) => base.EndSequence(tickTarget).Prepend(Wait.Seconds(1.5f));

    private void Slide() => bgDrag.KeepOnRow(y: BeachY, left: LeftStop, right: RightStop);
}
