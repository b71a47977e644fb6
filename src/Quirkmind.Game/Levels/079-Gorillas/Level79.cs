/*
 * Runs the level from pinch to win. SplitBananas acts once and passes each half to BreakOff, which
 * makes it draggable; before that, DraggableBananaPointerUp ignores drops. A half dropped on a
 * gorilla swaps that gorilla for its eating picture and raises _evidenceCounter, and the second
 * one ends the level.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Two gorillas fight over one banana. Two fingers pull it apart, and each gets a half.</summary>
public sealed partial class Level79() : Level(
    question: "Stop the fight!",
    hint: "Split the banana and give a piece to each.",
    endText: "Now everybody's happy.")
{
    private Node gorilla1Object, gorilla2Object, gorilla1ObjectBanana, gorilla2ObjectBanana, banana1Object, banana2Object;
    private Node[] fingers;
    private int _evidenceCounter;
    private bool _bananaSplit;

    protected override Ending Ending => new(FirstWait: 0.5f);

    public void SplitBananas()
    {
        if (_bananaSplit)
            return;

        _bananaSplit = true;
        BreakOff(banana1Object, Side.Left);
        BreakOff(banana2Object, Side.Right);

        // Back in front of the halves.
        foreach (var fist in fingers)
            fist.Reparent(Node);
    }

    public void DraggableBananaPointerUp(Node go)
    {
        if (!_bananaSplit || go.Touching is not { } gorilla || (gorilla != gorilla1Object && gorilla != gorilla2Object))
            return;

        // A used half is gone from play, so reaching 2 takes both halves.
        go.Hide();
        gorilla.GiveWayTo(gorilla == gorilla1Object ? gorilla1ObjectBanana : gorilla2ObjectBanana);
        if (++_evidenceCounter == 2)
            LevelEndAnimation(Node);
    }

    private void BreakOff(Node half, Side side)
    {
        half.TakesPointer = half.Drag.isDraggable = true;
        // Leaves the swaying banana group, so that the half no longer moves with it or with its
        // twin.
        half.Reparent(Node);
        half.Children[0].Show();
        half.X += (int)side * 30;
        half.TurnTo((int)side * 12, 0.3f).Eased(Ease.OutBack);
    }
}
