/*
 * Takes the rescue through two drops in order. PoliceFight swaps the man and guard for the scuffle
 * and shows the key, which starts hidden, and KeyToLock then frees the woman. Either drop does
 * nothing when its two nodes are 90 or more apart.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The guard loses his key in a scuffle, and the key opens the cage.</summary>
public sealed partial class Level107() : Level(
    question: "Save the woman!!!",
    hint: "Drag the man on the left towards the guard then use the key to unlock the door.",
    endText: "Mission accomplished.")
{
    private const float minDistanceBetween = 90;

    private Node tick, police1, police2, fight, key, lockPos, woman, bg, bg_girl_out;

    protected override Ending Ending => new(FirstWait: 0.2f, SecondWait: 1.5f);

    public void PoliceFight()
    {
        if (police1.WorldDistanceTo(police2) >= minDistanceBetween)
            return;

        police1.Hide();
        police2.GiveWayTo(fight);
        key.Show();
        Run(FightVoice());
    }

    public void KeyToLock()
    {
        if (key.WorldDistanceTo(lockPos) < minDistanceBetween)
            WomanOut();
    }

    private static IEnumerable<Wait> FightVoice()
    {
        // The pauses follow the punches, so these sound at 0, 0.3 and 0.6 seconds and the evidence
        // sound at 1.6.
        foreach (var pause in (float[])[0.3f, 0.3f, 1])
        {
            Sfx.PlayPunchSound();
            yield return Wait.Seconds(pause);
        }
        Sfx.PlayEvidenceSound();
    }

    private void WomanOut()
    {
        woman.Show();
        bg.GiveWayTo(bg_girl_out);
        LevelEndAnimation(tick);
        Sfx.PlayButtonPopSound();
        key.Hide();
    }
}
