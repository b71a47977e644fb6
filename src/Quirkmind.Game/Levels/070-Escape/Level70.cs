/*
 * Runs the escape from the hit to the end of the level. A drop on the dozing guard starts
 * BatonHit, which plays the quarrel and then calls EscapeThief; that shows the fight and sends off
 * the three thieves, the last of whom ends the level.
 */
namespace Quirkmind.Game.Levels;

/// <summary>One guard is hit and blames the other. While they fight, the prisoners walk out.</summary>
public sealed partial class Level70() : Level(
    question: "Help them escape prison.",
    hint: "Use the baton to hit one of the guards. When the guards start fighting, they can escape.",
    endText: "It shouldn't be this easy, to escape a prison.")
{
    private Node draggableObject, baton, fightObject, cloudObject;
    private Node police1Object, police2Object, thief1Object, thief2Object, thief3Object;
    private bool _evidenceFound;

    public void DraggableFrogPointerUp()
    {
        if (_evidenceFound || draggableObject.Touching != police2Object)
            return;

        _evidenceFound = true;
        Run(BatonHit());
    }

    public void WrongAnswer(Node wrongButton) => Cross(wrongButton);

    private IEnumerable<Wait> BatonHit()
    {
        police2Object.Get<Animator>().Enabled = true;
        baton.Hide();
        // The length of the clip made in Quarrel, so change both together.
        yield return Wait.Seconds(3);
        EscapeThief();
    }

    private void EscapeThief()
    {
        police1Object.Hide();
        police2Object.GiveWayTo(fightObject);
        cloudObject.Hide();
        // The thieves reach the same first point after 1, 2 and 3 seconds and so leave in single
        // file. Two more legs of a second each follow, so the third is gone after 5 seconds, and
        // only he carries the call that ends the level.
        Flee(thief1Object, firstLeg: 1);
        Flee(thief2Object, firstLeg: 2);
        Flee(thief3Object, firstLeg: 3, gone: () => LevelEndAnimation(Node));
    }

    private static void Flee(Node thief, float firstLeg, Action? gone = null)
    {
        thief.Get<Animator>().Enabled = true;
        Dash((-142, -395), firstLeg).Then(() => Dash((377, -282), 1).Then(() => Dash((543, 177), 1).Then(() =>
        {
            thief.Hide();
            gone?.Invoke();
        })));

        Tween Dash(Vec2 to, float seconds) => thief.MoveTo(to, seconds).Eased(Ease.Linear);
    }
}
