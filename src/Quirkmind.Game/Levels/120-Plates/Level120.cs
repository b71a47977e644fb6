namespace Quirkmind.Game.Levels;

/// <summary>One of the cooks has a runaway in his cupboard, behind a big plate.</summary>
public sealed partial class Level120() : ClueLevel(
    question: "Who is hiding a prisoner?",
    hint: "Try checking behind the plates.",
    endText: "You're surrounded! You have nowhere to run!")
{
    private const float minDistance = 100;

    private Node tick, curtain, plate, startPos, laterPos, tabakPos, falsePlate, circ;

    protected override Ending Ending => new(FirstWait: 0, SecondWait: 2, DoubledSound: true);

    protected override bool PressPulse => true;

    public void PlateUp()
    {
        if (_evidenceFound || tabakPos.WorldDistanceTo(startPos) <= minDistance)
            return;

        _evidenceFound = true;
        // It is put away flat on its own counter, clear of the runaway and of the other cupboards, and stays there.
        plate.Untouchable().MoveToWorld(laterPos.WorldPosition, 0.5f);
        plate.ScaleTo((1, Lying), 0.5f);
        Sfx.PlayEvidenceSound();
        circ.Show();
        LevelEndAnimation(tick);
    }

    /// <summary>Drops the decoy out of the bottom of the stage, tumbling so that it is seen to fall.</summary>
    public void PlateDown()
    {
        falsePlate.MoveToWorld(falsePlate.WorldPosition with { Y = 2 }, 0.5f);
        falsePlate.SpinTo(falsePlate.Rotation - 150, 0.5f);
    }

    public void CurtainUp()
    {
        if (!curtain.Shown)
            return;

        curtain.Hide();
        Sfx.PlayButtonPopSound();
    }
}
