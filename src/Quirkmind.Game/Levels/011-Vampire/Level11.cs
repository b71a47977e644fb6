/*
 * Runs a puzzle in which holding the lamp darkens the scene and a timer decides when the police
 * figure is swapped for the vampire. EveryFrame drives it and calls Unmask once, since Unmask sets
 * _evidenceFound, which also keeps the lamplight off from then on. LevelEndState builds on the
 * scared guests that Unmask brought in.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The vampire shows himself once the light has been held off long enough.</summary>
public sealed partial class Level11() : ClueLevel(
    question: "Who is the vampire?",
    hint: "Click the lamp to turn off the light. The vampire will show himself.",
    endText: "Anyone got some garlic?")
{
    private const float DarkSecondsNeeded = 1.5f;

    private Node police, dracula, lampObject, lamplight, darkScreen, calmGuests, scaredGuests, armedGuests;
    private Sprite lampOff, cowedSprite;
    private float _timer;

    protected override bool IsAtRest => !lampObject.IsHeld;

    protected override void EveryFrame(float seconds)
    {
        darkScreen.Shown = lampObject.IsHeld;
        lamplight.Shown = !lampObject.IsHeld && !_evidenceFound;
        // Letting go resets the count, so two holds of 1 second do not add up to the 1.5 needed.
        _timer = lampObject.IsHeld ? _timer + seconds : 0;
        if (_timer > DarkSecondsNeeded && !_evidenceFound)
            Unmask();
    }

    protected override void LevelEndState()
    {
        dracula.Sprite = cowedSprite;
        scaredGuests.GiveWayTo(armedGuests);
    }

    private void Unmask()
    {
        _evidenceFound = true;
        lampObject.Children[0].Sprite = lampOff;
        police.GiveWayTo(dracula);
        calmGuests.GiveWayTo(scaredGuests);
        Sfx.Dracula();
    }
}
