namespace Quirkmind.Game.Levels;

/// <summary>Pinching the street smaller uncovers a security camera, which plays its recording while it is held.</summary>
public sealed partial class Level46() : ClueLevel(
    question: "Who did this to the woman?",
    hint: "Shrink the screen with two finger. You will see a security cam on the wall. When you click on the camera the culprit will be revealed.",
    endText: "You're a true detective!")
{
    private Node questionContainer, cameraContainer, securityCamera, denying, caught;

    protected override bool PressPulse => true;

    protected override void EveryFrame(float seconds)
    {
        var held = securityCamera.IsHeld;
        _evidenceFound |= held;
        questionContainer.Shown = !held;
        cameraContainer.Shown = held;
    }

    protected override void LevelEndState() => denying.GiveWayTo(caught);
}
