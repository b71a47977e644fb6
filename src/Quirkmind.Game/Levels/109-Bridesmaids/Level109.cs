namespace Quirkmind.Game.Levels;

/// <summary>A double tap turns a bridesmaid round. One of the three is a thief in a wig.</summary>
public sealed partial class Level109() : ClueLevel(
    question: "Find the imposter.",
    hint: "Double tap the characters to reveal the imposter.",
    endText: "Sorry. I thought you were someone else.")
{
    private const float DoubleTapSeconds = 1.5f;

    private readonly List<Guest> _guests = [];
    private Node wig;
    private float timer = DoubleTapSeconds;
    private int finishCounter;

    protected override bool PressPulse => true;

    protected override Ending Ending => new(FirstWait: 0.2f);

    protected override void EveryFrame(float seconds)
    {
        Log.Trace($"{finishCounter}");
        if (timer > 0)
            timer -= seconds;
        if (timer <= 0)
            _guests.ForEach(guest => guest.TapCounter = 0);
    }

    protected override void LevelEndState()
    {
        _guests.ForEach(guest => guest.Turned.Sprite = guest.AtTheEnd);
        wig.Show();
        wig.MoveTo(wig.Position + (20, 290), 0.5f);
        wig.TurnTo(-25, 0.5f);
    }

    // The guests share one window, but each counts its own taps.
    private void FirstTap(Guest guest)
    {
        if (timer <= 0)
            timer = DoubleTapSeconds;
        if (!guest.Back.Shown || ++guest.TapCounter < 2)
            return;

        finishCounter++;
        Sfx.PlayEvidenceSound();
        guest.Back.GiveWayTo(guest.Turned);
        timer = DoubleTapSeconds;
        _evidenceFound = finishCounter == 3;
    }

    private sealed record Guest(Node Back, Node Turned, Sprite AtTheEnd)
    {
        public int TapCounter { get; set; }
    }
}
