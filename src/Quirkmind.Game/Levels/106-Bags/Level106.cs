namespace Quirkmind.Game.Levels;

/// <summary>The bottle and the teddy are in the punk's bag.</summary>
public sealed partial class Level106() : ClueLevel(
    question: "Which woman is a mother?",
    hint: "Tap their bags to look at the contents.",
    endText: "Don't judge a book by it's cover.")
{
    private readonly List<Passenger> _passengers = [];
    private Node evidance;

    protected override bool PressPulse => true;

    protected override Ending Ending => new(FirstWait: 0.2f);

    public void ShowEvidance()
    {
        if (!_evidenceFound && _passengers.All(passenger => passenger.Bag.Shown))
            GetLevelEvidence(evidance);
    }

    protected override void LevelEndState() => _passengers.ForEach(passenger => passenger.WomanNoBag.Sprite = passenger.AtTheEnd);

    private static void BagDrop(Passenger passenger)
    {
        if (passenger.Bag.Shown)
            return;

        passenger.Bag.Show();
        passenger.Woman.GiveWayTo(passenger.WomanNoBag);
        Sfx.PlayButtonPopSound();
    }

    private sealed record Passenger(Node Bag, Node Woman, Node WomanNoBag, Sprite AtTheEnd);
}
