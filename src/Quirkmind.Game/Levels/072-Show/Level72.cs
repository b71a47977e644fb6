namespace Quirkmind.Game.Levels;

/// <summary>The king of the play has been shot but will not fall. Tilting the stage sees to it.</summary>
public sealed partial class Level72() : Level(
    question: "The show must go on!",
    hint: "Tilt your phone to the left.",
    endText: "R.I.P King")
{
    private Node container;

    protected override Ending Ending => new(FirstWait: 0.5f);

    protected override bool UsesMotion => true;

    protected override bool IsAtRest => _levelFinished || World.Sensors.Acceleration.X >= -0.2f;

    protected override void EveryFrame(float seconds)
    {
        if (_levelFinished)
            return;

        var tilt = World.Sensors.Acceleration.X;
        if (tilt < -0.2f)
            container.Rotation = tilt * 45;
        if (tilt <= -0.9f)
            LevelEndAnimation(Node);
    }
}
