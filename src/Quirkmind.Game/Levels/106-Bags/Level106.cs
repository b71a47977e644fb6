/*
 * Swaps nodes as bags are dropped: each drop handler shows its bag and replaces the woman by the
 * version without one. The bags' Shown flags serve as the record of progress, and ShowEvidance
 * grants the evidence once all three are set. LevelEndState puts the closing faces on the bagless
 * versions.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The bottle and the teddy are in the punk's bag.</summary>
public sealed partial class Level106() : ClueLevel(
    question: "Which woman is a mother?",
    hint: "Tap their bags to look at the contents.",
    endText: "Don't judge a book by it's cover.")
{
    private Node bag1, bag2, bag3, woman1, woman2, woman3, woman1NoBag, woman2NoBag, woman3NoBag, evidance;

    protected override bool PressPulse => true;

    protected override Ending Ending => new(FirstWait: 0.2f);

    public void Bag1Drop() => Open(bag1, woman1, woman1NoBag);

    public void Bag2Drop() => Open(bag2, woman2, woman2NoBag);

    public void Bag3Drop() => Open(bag3, woman3, woman3NoBag);

    public void ShowEvidance()
    {
        if (!_evidenceFound && bag1.Shown && bag2.Shown && bag3.Shown)
            GetLevelEvidence(evidance);
    }

    protected override void LevelEndState()
    {
        woman1NoBag.Sprite = Homely with { Mood = Mood.Surprised, Gaze = Gaze.Right, Arms = Arm.OnCheek };
        woman2NoBag.Sprite = Punk with { Mood = Mood.InLove, HeadTilt = 8 };
        woman3NoBag.Sprite = Smart with { Mood = Mood.Surprised, Gaze = Gaze.Left, Arms = Arm.OnCheek };
    }

    private static void Open(Node bag, Node woman, Node womanNoBag)
    {
        // A second drop on an opened bag ends here, so the swap and the sound happen once per bag.
        if (bag.Shown)
            return;

        bag.Show();
        woman.GiveWayTo(womanNoBag);
        Sfx.PlayButtonPopSound();
    }
}
