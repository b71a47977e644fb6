/*
 * Ends the level once the coat is dropped far enough from the officer. SkirtUp checks the
 * distance, then EndGameState sets the flag, unmasks both strangers, lays the coat aside and
 * starts the ending.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The shadier of two strangers has a uniform under his coat, so the sweet old lady is the robber.</summary>
public sealed partial class Level121() : ClueLevel(
    question: "Who's on the run?",
    hint: "Check under their outfits. One of them is an undercover cop.",
    endText: "Hands up!")
{
    private const float minDistance = 100;

    private Node tick, skirt, skirtStart, skirtEnd, skirtEndGo, manFalse, manTrue, policeMan1, policeMan2;

    protected override Ending Ending => new(FirstWait: 1.5f, DoubledSound: true);

    public void SkirtUp()
    {
        // The coat must be more than 100 away: at exactly 100 nothing happens, and the flag keeps
        // later drops out.
        if (!_evidenceFound && skirtStart.WorldDistanceTo(skirtEnd) > minDistance)
            EndGameState();
    }

    private void EndGameState()
    {
        _evidenceFound = true;
        policeMan1.GiveWayTo(policeMan2);
        manFalse.GiveWayTo(manTrue);
        skirt.ScaleTo(skirt.Scale with { Y = 0.5f }, 0.5f);
        skirt.MoveToWorld(skirtEndGo.WorldPosition, 0.5f);
        Sfx.PlayEvidenceSound();
        LevelEndAnimation(tick);
    }
}
