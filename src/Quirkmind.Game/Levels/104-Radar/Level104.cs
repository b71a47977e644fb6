/*
 * Turns three drags into clues. For each car the begin and drag handlers store the handle's world
 * position, and the drop handler hands both heights to Release. Release either puts the handle
 * back or sends the car off and reveals its speed, and the third car released sets _evidenceFound.
 * Begin has to record the parked positions first, since a failed drag returns to them.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Each car, pushed up the road, shows its speed on the radar. The old banger leaves the others standing.</summary>
public sealed partial class Level104() : ClueLevel(
    question: "Which car is the fastest?",
    hint: "Drag the cars along the road. Their speeds will appear on the radar.",
    endText: "I think he just got a speeding ticket.")
{
    /// <summary>
    /// The evidance nodes are the unseen drag handles and the hız nodes the speed readouts,
    /// numbered like their cars.
    /// </summary>
    private Node car1, car2, car3, evidance, evidance2, evidance3, hız1, hız2, hız3, tickArea, pulledOver;
    private Vec2 startCar1, startCar2, startCar3, endCar1, endCar2, endCar3, startEvidance, startEvidance2, startEvidance3;
    private int order;

    protected override bool PressPulse => true;

    protected override Node FixedTickTarget => tickArea;

    protected override Ending Ending => new(FirstWait: 0);

    public void OnBeginDragCar1() => startCar1 = evidance.WorldPosition;

    public void OnBeginDragCar2() => startCar2 = evidance2.WorldPosition;

    public void OnBeginDragCar3() => startCar3 = evidance3.WorldPosition;

    public void OnEndDragCar1() => endCar1 = evidance.WorldPosition;

    public void OnEndDragCar2() => endCar2 = evidance2.WorldPosition;

    public void OnEndDragCar3() => endCar3 = evidance3.WorldPosition;

    public void OnUpCar1() => Car1();

    public void OnUpCar2() => Car2();

    public void OnUpCar3() => Car3();

    public void Car1() => Release(car1, evidance, hız1, startEvidance, wentUp: startCar1.Y < endCar1.Y);

    public void Car2() => Release(car2, evidance2, hız2, startEvidance2, wentUp: startCar2.Y < endCar2.Y);

    public void Car3() => Release(car3, evidance3, hız3, startEvidance3, wentUp: startCar3.Y < endCar3.Y);

    public void WrongAnswer() => PromptUntilFinished();

    protected override void Begin() =>
        (startEvidance, startEvidance2, startEvidance3) = (evidance.WorldPosition, evidance2.WorldPosition, evidance3.WorldPosition);

    /// <summary>
    /// The banger alone is replaced, by its pulled-over twin, which then grows from far away to
    /// full size.
    /// </summary>
    protected override void LevelEndState()
    {
        car3.GiveWayTo(pulledOver);
        pulledOver.ScaleTo(1, 0.4f);
    }

    private void Release(Node car, Node handle, Node readout, Vec2 handleStart, bool wentUp)
    {
        // A drag that ends level with its start or below it doesn't count, and the handle can be
        // tried again.
        if (!wentUp)
        {
            handle.WorldPosition = handleStart;
            return;
        }

        Sfx.Car();
        order++;
        car.Get<Animator>().Set("Go", true);
        After(0.5f, readout.Show);
        // With its handle hidden a car can't be released twice, so order reaches 3 just when the
        // three speeds have been revealed.
        handle.Hide();
        _evidenceFound = order == 3;
    }
}
