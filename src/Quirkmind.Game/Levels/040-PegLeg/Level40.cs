/*
 * Handles the trouser legs and the win. Tapping a leg hides its picture; tapping the pirate's, or
 * dropping it after a drag, also goes to FindPirate, which starts the ending.
 */
namespace Quirkmind.Game.Levels;

/// <summary>One of six trouser legs, lifted or tapped, shows a wooden leg.</summary>
public sealed partial class Level40() : ClueLevel(
    question: "Which one is the pirate?",
    hint: "Pirates have wooden legs. Check the men's legs one by one. One of them has a wooden leg.",
    endText: "Say NO to pirating! No offense Mr. Pirate.")
{
    private const float HighestLift = 200;

    public Node tick;

    private Node piratePant;

    protected override Ending Ending => new(FirstWait: 0.8f);

    public static void DraggablePantsClamp(Node go) => go.KeepOnColumn(x: 0, bottom: 0, top: HighestLift);

    public static void OnclickPant(Node pant) => pant.Picture.Enabled = false;

    public void OnclickPantCorrect(Node pant)
    {
        OnclickPant(pant);
        // The tapped leg is now hidden, so the separate tick node takes its place as target; after
        // a drop the leg itself serves.
        FindPirate(tick);
    }

    public void EvidenceFoundPointerUp(Node go) => FindPirate(go);

    protected override void LevelEndState()
    {
        // The slightest tug wins, and must still show the wooden leg.
        piratePant.Untouchable().MoveYTo(HighestLift, 0.3f);
    }

    private void FindPirate(Node tickTarget)
    {
        // The leg has two ways to win, and this lets only the first one count.
        if (_levelFinished)
            return;

        _evidenceFound = true;
        Sfx.PlayEvidenceSound();
        LevelEndAnimation(tickTarget);
    }
}
