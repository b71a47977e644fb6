/*
 * Counts the sticks that land in the fire. Both drop handlers go to Feed, which checks the
 * distance, uses up the stick and lets FİreGrow pick the next stage. The first stick shows the
 * medium flame; the second starts the ending, where LevelEndState brings the big flame, the hearts
 * and the warm couple.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The two sticks on the couple's own log are all the firewood they need.</summary>
public sealed partial class Level117() : Level(
    question: "Help the couple get warm.",
    hint: "Drag the sticks on the log they are sitting on into the fire.",
    endText: "Get the smores ready.")
{
    private const float minDistance = 130;

    private Node tick, fire1, fire2, fire3, couple1, couple2, branch1, branch2, campFirePos, hearts;
    private int fireCounter;

    protected override Ending Ending => new(FirstWait: 2, DoubledSound: true);

    public void OnPointerUpBranch1() => Feed(branch1);

    public void OnPointerUpBranch2() => Feed(branch2);

    protected override void LevelEndState()
    {
        fire1.GiveWayTo(fire3);
        hearts.Show();
        couple1.GiveWayTo(couple2);
    }

    private void Feed(Node branch)
    {
        var distanceBetween = branch.WorldDistanceTo(campFirePos);
        Log.Trace($"{distanceBetween}");
        // A drop at exactly 130 misses. The stick then stays where it was let go and can be
        // dragged again.
        if (distanceBetween >= minDistance)
            return;

        fireCounter++;
        branch.Hide();
        FİreGrow();
    }

    private void FİreGrow()
    {
        Sfx.PlayEvidenceSound();
        if (fireCounter == 2)
            LevelEndAnimation(tick);
        else
            fire2.Show();
    }
}
