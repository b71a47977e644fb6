/*
 * Keeps the sun and the heat waves moving until the cloud is dropped where the sun touches it.
 * Begin starts the spin and the idle loop, IsKeyOnTheDoor passes the touching node to
 * LevelEndAnimation, and LevelEndState stops the motion and sets the solved picture.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The cloud, dropped on the sun, cools the man down.</summary>
public sealed partial class Level2() : Level(
    question: "Save the man from the heat!",
    hint: "Try dragging the cloud over the sun.",
    endText: "Wish we could move the clouds in real life too. Don’t be like that, it’s just wishful thinking.")
{
    private Node kidObject, kidObject2, sunTransform, animObject1, animObject2, cloudDraggable;
    private Sequence _idleLoop;

    protected override Ending Ending => new(FirstWait: 0.7f);

    public void CloudBeginDrag(Node cloud) => cloud.Reparent(Node);

    public void IsKeyOnTheDoor()
    {
        if (sunTransform.Touching is { } cloud)
            LevelEndAnimation(cloud);
    }

    protected override void Begin()
    {
        sunTransform.SpinTo(360, 8).Eased(Ease.Linear).Repeat();
        // The start points are taken once, before any wave has moved, so each round begins from
        // the same places.
        _idleLoop = Run(LevelAnimation(animObject1.Position, animObject2.Position));
    }

    protected override void LevelEndState()
    {
        kidObject.GiveWayTo(kidObject2);
        _idleLoop.Stop();
        animObject1.Collapsed().KillTweens();
        animObject2.Collapsed().KillTweens();
        // The sun is set upright and its spin ended because the cloud becomes its child and would
        // turn with it.
        sunTransform.Turned(0).KillTweens();
        cloudDraggable.Untouchable().Reparent(sunTransform);
        // Set after the reparenting, since the position now counts from the sun, and zero is its
        // centre.
        cloudDraggable.Position = Vec2.Zero;
    }

    private IEnumerable<Wait> LevelAnimation(Vec2 _startPosAnim1, Vec2 _startPosAnim2)
    {
        yield return Wait.RealSeconds(1);
        while (IsPlaying)
        {
            Evaporate(animObject1, _startPosAnim1, rise: 50);
            Evaporate(animObject2, _startPosAnim2, rise: 60);
            yield return Wait.RealSeconds(4);
        }
    }

    private static void Evaporate(Node wave, Vec2 from, float rise)
    {
        wave.KillTweens();
        (wave.Position, wave.Tint) = (from, Palette.White);
        // Each update of the fade aims a new move at a point above the wave's current place, so
        // the target climbs with it. The last move begins near 2 seconds and runs for 2 more,
        // close to the next round at 4, hence the KillTweens before the reset.
        wave.TintTo(Palette.White.Faded(0), 2).OnUpdate(() => wave.MoveTo(wave.Position + (0, rise), 2));
    }
}
