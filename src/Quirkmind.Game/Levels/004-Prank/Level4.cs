namespace Quirkmind.Game.Levels;

/// <summary>The brush in a boy's pocket is wet with the paint that was tipped over the teacher.</summary>
public sealed partial class Level4() : ClueLevel(
    question: "Who pranked the teacher?",
    hint: "Is there something in the pocket of the boy in the choice A ?",
    endText: "April Foooools!")
{
    private Node ticketObject, evidenceCircle;
    private bool _isSaleClicked;

    protected override bool GateIsOpen => _isSaleClicked;

    protected override bool PressPulse => true;

    public void SaleTicketClicked()
    {
        _isSaleClicked = true;
        evidenceCircle.Show();
        ticketObject.Show();
        ticketObject.ScaleTo(5, 1);
        ticketObject.MoveTo((150, 400), 1);
        Sfx.PlayEvidenceSound();
    }
}
