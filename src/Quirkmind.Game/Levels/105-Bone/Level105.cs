/*
 * Takes the player from two digs to the bone in the dog's mouth. ShovelUp runs on each drop of the
 * shovel and uses holeOrder to pick the dig; the second one shows the bone, whose drop on the dog
 * ends the level.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Two digs in the hill turn up the bone that makes a friend of the dog.</summary>
public sealed partial class Level105() : Level(
    question: "Help the woman!",
    hint: "Drag the shovel to the small hill and dig. Don’t forget to give the bone to the dog.",
    endText: "Who's a good doggy.")
{
    /// <summary>
    /// The reach for both drops; exactly 130 is already too far.
    /// </summary>
    private const float minDistanceBetween = 130;

    private Node distanceHole, distanceShovel, shovel, holeFirst, holeSecound, holeLast, dog, dog1, woman, woman1, bone, tick;
    private int holeOrder;

    protected override Ending Ending => new(FirstWait: 0.5f);

    public void ShovelUp()
    {
        if (distanceHole.WorldDistanceTo(distanceShovel) >= minDistanceBetween)
            return;

        // Once holeOrder is 2 neither branch applies, so later drops of the shovel do nothing.
        if (holeOrder == 0)
            FirstHole();
        else if (holeOrder == 1)
            SecoundHole();
    }

    public void FirstHole() => Dig(holeFirst, holeSecound);

    public void SecoundHole()
    {
        Dig(holeSecound, holeLast);
        bone.Show();
    }

    public void BoneToDog()
    {
        if (dog.WorldDistanceTo(bone) >= minDistanceBetween)
            return;

        Sfx.PlayDog();
        dog.GiveWayTo(dog1);
        woman.GiveWayTo(woman1);
        bone.Hide();
        LevelEndAnimation(tick);
    }

    private void Dig(Node before, Node after)
    {
        shovel.Get<Animator>().Trigger("Go");
        Sfx.PlaySkipLevelSound();
        before.GiveWayTo(after);
        holeOrder++;
        After(0.3f, () => shovel.MoveYTo(-20, 0.5f));
    }
}
