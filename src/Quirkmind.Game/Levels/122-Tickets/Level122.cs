/*
 * Lets the player tap people to raise their tickets, and ends the level on the second person. All
 * three handlers go through OpenTicket, which swaps the two nodes, and LevelEndState then brings
 * in the partner.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Of three people at the open-air cinema, one has bought a second ticket.</summary>
public sealed partial class Level122() : Level(
    question: "Which is a couple?",
    hint: "Someone's holding two tickets.",
    endText: "This is how I would spend time with my S.O... If I had one!")
{
    private Node tick, person1, person2, person3, ticket1, ticket2, ticket3, partner;

    protected override Ending Ending => new(FirstWait: 2, DoubledSound: true);

    public void OpenTicket1() => OpenTicket(person1, ticket1);

    public void OpenTicket2()
    {
        OpenTicket(person2, ticket2);
        LevelEndAnimation(tick);
    }

    public void OpenTicket3() => OpenTicket(person3, ticket3);

    public void ShowYourEvidance() => PromptUntilFinished();

    protected override void LevelEndState() => partner.Show();

    private void OpenTicket(Node person, Node ticket)
    {
        // A ticket already shown is skipped, so its sound and swap are not repeated.
        if (_levelFinished || ticket.Shown)
            return;

        Sfx.PlayEvidenceSound();
        person.GiveWayTo(ticket);
    }
}
