/*
 * Keeps the present with the grandfather until both boys' gifts are found and the level is won.
 * LevelEndState then sets the happy poses and sends the present to the girl. After that
 * _levelFinished stops taps and drops from undoing the ending.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Both boys already have a gift behind their backs, so the last one is the girl's.</summary>
public sealed partial class Level96() : ClueLevel(
    question: "Who will get the present?",
    hint: "B and C already has their gifts. It's the girl's turn to receiver her present.",
    endText: "I wonder what's inside?")
{
    private Node present, grandpa, girl;

    protected override int CluesNeeded => 2;

    protected override bool PressPulse => true;

    protected override Ending Ending => new(FirstWait: 0.2f);

    protected override void LevelEndState()
    {
        grandpa.Sprite = Giver with { Mood = Mood.Laughing, LeftArm = Arm.OnBelly, RightArm = Arm.Wave };
        girl.Sprite = Girl with { Mood = Mood.Laughing, Arms = Hug };
        // Dragging is switched off first, so the present cannot be pulled away on its way to
        // (-330, -350).
        present.Drag.isDraggable = false;
        SendPresent(to: girl.Position + GiftInArms);
    }

    private void ShowEmptyHands()
    {
        // A late tap would otherwise replace her happy pose.
        if (!_levelFinished)
            girl.Sprite = Girl with { Mood = Mood.Sad, Arms = Arm.Out };
    }

    private void ReturnPresent()
    {
        if (!_levelFinished)
            SendPresent(to: PresentHome);
    }

    private void SendPresent(Vec2 to)
    {
        // An earlier move may still be running and would compete with the new one.
        present.KillTweens();
        present.MoveTo(to, 0.3f);
    }
}
