/*
 * Plays the call in two taps: ClickPhoneHand enlarges the phone, then CallGirl swaps in the woman
 * whose phone rings and opens the gate.
 */
namespace Quirkmind.Game.Levels;

/// <summary>A call from the man's phone makes his girlfriend's ring.</summary>
public sealed partial class Level14() : ClueLevel(
    question: "Who is his girlfriend ?",
    hint: "Tap on the man’s phone to call his girlfriend. The one whose phone rings is the girlfriend.",
    endText: "You hang up first. No, you hang up. At the same time? 1 2 3… Did you hang up? Hello?")
{
    private Node womanObject1, womanObject2, phoneObject;
    /// <summary>
    /// Set when CallGirl places the call; enlarging the phone leaves the gate shut.
    /// </summary>
    private bool _isClickedPhone;

    protected override bool GateIsOpen => _isClickedPhone;

    public void ClickPhoneHand()
    {
        phoneObject.MoveTo((0, -375), 0.8f);
        phoneObject.ScaleTo(1, 0.8f);
    }

    public void CallGirl()
    {
        womanObject1.GiveWayTo(womanObject2);
        Sfx.PlayPhoneCall();
        _isClickedPhone = true;
    }
}
