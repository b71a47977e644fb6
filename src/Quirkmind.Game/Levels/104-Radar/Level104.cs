namespace Quirkmind.Game.Levels;

/// <summary>Each car, pushed up the road, shows its speed on the radar. The old banger leaves the others standing.</summary>
public sealed partial class Level104() : ClueLevel(
    question: "Which car is the fastest?",
    hint: "Drag the cars along the road. Their speeds will appear on the radar.",
    endText: "I think he just got a speeding ticket.")
{
    private Node tickArea, fastest, pulledOver, officer, angryOfficer;
    private int order;

    protected override bool PressPulse => true;

    protected override Node FixedTickTarget => tickArea;

    protected override Ending Ending => new(FirstWait: 0);

    protected override void LevelEndState()
    {
        officer.GiveWayTo(angryOfficer);
        fastest.GiveWayTo(pulledOver);
        pulledOver.ScaleTo(1, 0.4f);
    }

    private void OnUpCar(Lane lane)
    {
        if (lane.Handle.Y <= lane.Start.Y)
        {
            lane.Handle.Position = lane.Start;
            return;
        }

        Sfx.Car();
        order++;
        lane.Car.Get<Animator>().Set("Go", true);
        After(0.5f, lane.Readout.Show);
        lane.Handle.Hide();
        _evidenceFound = order == 3;
    }

    private sealed record Lane(Node Car, Node Handle, Node Readout, Vec2 Start);
}
