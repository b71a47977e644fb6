/*
 * Waits until both cable ends are held in the same frame, then swaps the dead screen for the
 * running game and ends the level. The flag makes this happen once, and IsAtRest repeats the same
 * test, so the two must change together.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The rabbit has bitten through the cable; a finger on each end closes the gap.</summary>
public sealed partial class Level61() : Level(
    question: "Help him play the game.",
    hint: "Touch the cable-ends using two fingers.",
    endText: "Just stay like that. Until I get through this level.")
{
    private Node holdingArea1, holdingArea2, bGObject1, bGObject2;
    private bool _evidenceFound;

    protected override Ending Ending => new(FirstWait: 0.7f);

    protected override bool IsAtRest => _evidenceFound || !holdingArea1.IsHeld || !holdingArea2.IsHeld;

    protected override void EveryFrame(float seconds)
    {
        if (_evidenceFound || !holdingArea1.IsHeld || !holdingArea2.IsHeld)
            return;

        _evidenceFound = true;
        bGObject1.GiveWayTo(bGObject2);
        LevelEndAnimation(Node);
    }
}
