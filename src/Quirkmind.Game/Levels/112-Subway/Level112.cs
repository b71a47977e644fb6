namespace Quirkmind.Game.Levels;

/// <summary>The carriages at the platform are packed, but the next one along is empty.</summary>
public sealed partial class Level112() : Level(
    question: "Help the woman get on the train.",
    hint: "Swipe the train to the left. There might be an empty carriage.",
    endText: "There never seems to be seats in any metros.")
{
    private const float Travel = 300;
    private const float FarEnough = -100;

    private Node tick, subway, subwayAnim;
    private Vec2 subwayStartPos;

    protected override Ending Ending => new(FirstWait: 0, DoubledSound: true);

    public void DraggableOnPointerUp()
    {
        if (_levelFinished || subway.X >= FarEnough)
            return;

        _levelFinished = true;
        Sfx.PlayButtonPopSound();
        subway.MoveXTo(-Travel, 0.5f).Then(() => Run(SubwayEnd()));
    }

    protected override void Begin() => subwayStartPos = subway.Position;

    // Only a drag or a tween moves the subway off its row, and either keeps the world awake.
    protected override bool IsAtRest => true;

    protected override void EveryFrame(float seconds) => MoveSubway();

    private void MoveSubway() => subway.KeepOnRow(y: subwayStartPos.Y, left: -Travel, right: Travel);

    private IEnumerable<Wait> SubwayEnd()
    {
        subway.Drag.isDraggable = false;
        yield return Wait.Seconds(0.1f);
        var boarding = subwayAnim.Get<Animator>();
        boarding.Enabled = true;
        boarding.Set("Go", true);
        yield return Wait.Seconds(1.5f);
        LevelEndAnimation(tick);
    }
}
