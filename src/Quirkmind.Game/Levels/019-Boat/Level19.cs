/*
 * Holds the rules of the rescue: scoop water from the boat, tip it into the sea, then plug the
 * hole. Contact with the bilge fills the bucket and raises _waterCounter, contact with the sea
 * starts KovaDokme, and a dropped plug counts once the counter has reached ScoopsNeeded.
 * _isHaveWater links the first two, since an empty bucket pours nothing.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Two scoops empty the boat; only then does the plug hold.</summary>
public sealed partial class Level19() : Level(
    question: "Save the girl!",
    hint: "First, empty the water in the boat using the bucket. Then use the plug to close the hole on the boat.",
    endText: "Resisting the urge not to make a Titanic joke.")
{
    private const int ScoopsNeeded = 2;
    private const float RestingTilt = -24.246f, PouringTilt = 45;

    private Node draggableBucket, emptyBucket, fullBucket, pouringWater, draggablePlug;
    private Node collidablePlugObject, collidableWaterInside, collidableSeaBottom, waterCollide;
    private Node insideWaterBig, insideWaterSmall, waterBubbleAnim, GirlSadObject, girlHappyObject, seatedPlug;
    private Sequence? _pouring;
    private bool _isHaveWater;
    private int _waterCounter;

    protected override Ending Ending => new(FirstWait: 1);

    public void OnPointerDownBucket(Node go)
    {
        // Takes the bucket out of the boat's group and puts it under the level's own node when it
        // is picked up.
        if (!_levelFinished)
            go.Reparent(Node);
    }

    public void BucketCollideInsideWater(Node colliderObject)
    {
        if (_waterCounter == ScoopsNeeded || colliderObject.Touching != draggableBucket)
            return;

        _isHaveWater = true;
        emptyBucket.GiveWayTo(fullBucket);
        _waterCounter++;
        insideWaterBig.Hide();
        // Relies on the counter having just gone up: after the first scoop 1 < 2 shows the shallow
        // water, after the second 2 < 2 hides it.
        insideWaterSmall.Shown = _waterCounter < ScoopsNeeded;
    }

    public void BucketCollideSea(Node colliderObject)
    {
        if (_levelFinished || !_isHaveWater || colliderObject.Touching != draggableBucket)
            return;

        // _isHaveWater stays true during the 0.2 second pour, so touching another sea box in that
        // time gets this far. Stopping the old sequence keeps two from running at once.
        _pouring?.Stop();
        _pouring = Run(KovaDokme());
    }

    public void OnPointerUpPlug()
    {
        // Dropping the plug too early, or away from the hole, changes nothing here.
        if (_waterCounter == ScoopsNeeded && collidablePlugObject.Touching == draggablePlug)
            LevelEndAnimation(girlHappyObject);
    }

    protected override void LevelEndState()
    {
        draggablePlug.GiveWayTo(seatedPlug);
        GirlSadObject.GiveWayTo(girlHappyObject);
        waterBubbleAnim.Hide();
    }

    /// <summary>Tips the bucket out into the sea.</summary>
    private IEnumerable<Wait> KovaDokme()
    {
        // No scooping while the bucket tips; the last line of the sequence lifts this.
        waterCollide.Hide();
        draggableBucket.TurnTo(PouringTilt, 0.1f);
        fullBucket.GiveWayTo(emptyBucket);
        pouringWater.Show();
        yield return Wait.RealSeconds(0.2f);

        draggableBucket.TurnTo(RestingTilt, 0.1f);
        _isHaveWater = false;
        pouringWater.Hide();
        // With one scoop taken, 1 < 2 keeps the sea and bilge active for another round; with two
        // they are switched off.
        collidableSeaBottom.Shown = collidableWaterInside.Shown = _waterCounter < ScoopsNeeded;
        waterCollide.Show();
    }
}
