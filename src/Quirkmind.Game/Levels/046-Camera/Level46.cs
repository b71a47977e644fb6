namespace Quirkmind.Game.Levels;

/// <summary>Pinching the street smaller uncovers a security camera, which plays its recording while it is held.</summary>
public sealed partial class Level46() : ClueLevel(
    question: "Who did this to the woman?",
    hint: "Shrink the screen with two finger. You will see a security cam on the wall. When you click on the camera the culprit will be revealed.",
    endText: "You're a true detective!")
{
    private const float SecondsToSee = 0.6f;

    private Node questionContainer, cameraContainer, securityCamera, holdCue;
    private float _heldFor;
    private bool _recordingSeen;

    protected override bool PressPulse => true;

    protected override bool IsAtRest => !securityCamera.IsHeld;

    protected override void EveryFrame(float seconds)
    {
        var held = securityCamera.IsHeld;
        _evidenceFound |= held;
        questionContainer.Shown = !held;
        cameraContainer.Shown = held;

        // A click shows the recording for a mere flash, so the player is then shown how to keep it up.
        _heldFor = held ? _heldFor + seconds : 0;
        _recordingSeen |= _heldFor >= SecondsToSee;
        holdCue.Shown = _evidenceFound && !_recordingSeen && !_levelFinished;
    }
}
