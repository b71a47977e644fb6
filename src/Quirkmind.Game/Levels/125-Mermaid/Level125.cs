/*
 * Judges the drag of a key to a door's lock and plays the discovery. SnapKey moves the key during
 * the drag and KeyUp tests it on the drop. A hit goes to EndGameState, which swaps the scene's
 * nodes and calls LevelEndAnimation, and that runs EndSequence.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The key behind the shower curtain opens the room where the husband keeps a mermaid.</summary>
public sealed partial class Level125() : Level(
    question: "Catch the cheater!",
    hint: "Use the key behind the shower curtain to unlock the door.",
    endText: "This time with a mermaid… He's never going to learn.")
{
    private const float minDistance = 40;
    private const float SnapDistance = 110;

    private Node tick, key, girl, girl2, lockPos, Bg, doorClosed, door1, door2, wife, stunnedWife, furiousWife;

    protected override Ending Ending => new(FirstWait: 0.5f, DoubledSound: true);

    public void KeyUp()
    {
        // A key dragged to 90 from the lock has been snapped, so it measures 0 here. Hiding the
        // door on the win makes later drops count for nothing.
        if (doorClosed.Shown && key.WorldDistanceTo(lockPos) < minDistance)
            EndGameState();
    }

    protected override IEnumerable<Wait> EndSequence(Node tickTarget)
    {
        // The zoom ends after 2 of these seconds. The base adds its 0.5, so the tick comes at 4.5
        // seconds.
        yield return Wait.RealSeconds(4);
        girl.GiveWayTo(girl2);
        stunnedWife.GiveWayTo(furiousWife);
        Sfx.PlayWomanScream();
        foreach (var wait in base.EndSequence(tickTarget))
            yield return wait;
    }

    /// <summary>A key that overlaps the lock's plate slips into the keyhole.</summary>
    private void SnapKey()
    {
        if (key.WorldDistanceTo(lockPos) < SnapDistance)
            key.WorldPosition = lockPos.WorldPosition;
    }

    private void EndGameState()
    {
        doorClosed.Hide();
        key.Hidden().Drag.isDraggable = false;
        door1.Show();
        door2.Show();
        wife.GiveWayTo(stunnedWife);
        girl.Get<Animator>().Set("Go", true);
        Bg.Get<Animator>().Set("Go", true);
        Sfx.PlayEvidenceSound();
        LevelEndAnimation(tick);
    }
}
