namespace Quirkmind.Game.Levels;

/// <summary>The slow green car wins only if both of the others are held back.</summary>
public sealed partial class Level73() : Level(
    question: "Green car must win the race!",
    hint: "When the race starts use two of your fingers to hold down the other cars.",
    endText: "Best driving is safe driving.")
{
    private Node car3Object, car2Object, car1Object, slipstream;
    private bool _car3Stopped, _car2Stopped, _firstCarFinished;

    protected override Ending Ending => new(FirstWait: 0.5f);

    public void StartRace()
    {
        _firstCarFinished = _car3Stopped = _car2Stopped = false;

        // Hiding a car lets go of it, so a hold does not carry over into the next race.
        car3Object.Hide();
        car2Object.Hide();
        Race(car3Object, lane: 216.45f, seconds: 4).Then(() => LoseTo(car3Object));
        Race(car2Object, lane: 56, seconds: 5).Then(() => LoseTo(car2Object));
        Race(car1Object, lane: -112, seconds: 6).Then(GreenArrives);
    }

    protected override void Begin() => StartRace();

    protected override bool IsAtRest => _levelFinished || _firstCarFinished || (!car3Object.IsHeld && !car2Object.IsHeld);

    protected override void EveryFrame(float seconds)
    {
        // A lost race stays lost.
        if (_levelFinished || _firstCarFinished)
            return;

        _car3Stopped |= StopIfHeld(car3Object);
        _car2Stopped |= StopIfHeld(car2Object);
    }

    private static Tween Race(Node car, float lane, float seconds)
    {
        car.KillTweens();
        car.Position = (-375, lane);
        car.Show();
        car.Get<Animator>().Set(Stalled, false);
        return car.MoveXTo(500, seconds).After(0.5f);
    }

    private static bool StopIfHeld(Node car)
    {
        if (!car.IsHeld)
            return false;

        car.KillTweens();
        car.Get<Animator>().Set(Stalled, true);
        return true;
    }

    private void LoseTo(Node car)
    {
        if (_firstCarFinished)
            return;

        _firstCarFinished = true;
        Cross(car);
        After(1, StartRace);
    }

    private void GreenArrives()
    {
        if (_car3Stopped && _car2Stopped)
            LevelEndAnimation(slipstream);
    }
}
