/*
 * Tracks the two clues, which may be found in either order. Tapping the bag spills it and counts
 * one piece of evidence; the first drop of the scarf shows the kiss. GateIsOpen needs the scarf
 * moved and more than one piece counted.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The kiss under his scarf is violet, and the lipstick in her bag is red.</summary>
public sealed partial class Level29() : ClueLevel(
    question: "Find the cheater!",
    hint: "Remove the scarf on the man's neck.",
    endText: "Don't forget to check yourself in the mirror before a date.")
{
    private Node bagThingsObject, evidanceCirc, tick;
    private bool _scarfDragged;

    protected override Ending Ending => new(FirstWait: 1);

    protected override Node FixedTickTarget => tick;

    protected override bool GateIsOpen => _scarfDragged && _evidenceCounter > 1;

    public void BagOnClicked(Node bagObject)
    {
        bagObject.Hide();
        bagThingsObject.ScaleTo(1, 0.2f);
        bagThingsObject.MoveYTo(-330, 0.4f);
        // Waits until the 0.4-second fall is over, since the marker's close-up moves with the
        // spill.
        PopIn(bagThingsObject.Children[0]).After(0.5f);
        Sfx.PlayEvidenceSound();
        _evidenceCounter++;
    }

    public void ScarfDragPointerUp()
    {
        // The scarf can be dropped repeatedly, but only the first drop brings up the evidence.
        if (_scarfDragged)
            return;

        _scarfDragged = true;
        GetLevelEvidence(evidanceCirc);
    }

    public override void WrongAnswer(Node wrongButton) => Answer(wrongButton, _scarfDragged, () => Cross(wrongButton));
}
