namespace Quirkmind.Game.Levels;

/// <summary>Turning the phone onto its left side tips the buckets over.</summary>
public sealed partial class Level48() : ClueLevel(
    question: "Which bucket has a toy duck inside?",
    hint: "Tilt your phone to the left. The buckets will fall over and you will be able to find the correct choice.",
    endText: "Here ducky, ducky… How do you call a duck over?")
{
    private Node startContainer, rotatedContainer, duck;

    protected override bool UsesMotion => true;

    public void RotatedPhone()
    {
        startContainer.GiveWayTo(rotatedContainer);
        _evidenceFound = true;
    }

    private bool IsOnItsLeft => World.Sensors is { Orientation: Orientation.LandscapeLeft } or { Acceleration.X: <= -0.9f };

    protected override bool IsAtRest => _evidenceFound || !IsOnItsLeft;

    protected override void EveryFrame(float seconds)
    {
        if (!_evidenceFound && IsOnItsLeft)
            RotatedPhone();
    }

    protected override void LevelEndState() => duck.Playing(Motions.Bob(height: 70, seconds: 0.5f));
}
