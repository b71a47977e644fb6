/*
 * Reacts to the glass: its first contact with the mouth collider shows the blood, turns the woman
 * into the vampire and sets the flag that stops repeats, and the end of the level pops in her
 * baby.
 */
namespace Quirkmind.Game.Levels;

/// <summary>One of three mothers-to-be cannot keep her fangs in when the red glass comes near.</summary>
public sealed partial class Level51() : ClueLevel(
    question: "Who is pregnant with a vampire baby?",
    hint: "Drag the glass towards the women's mouths. The fangs will give away the correct option.",
    endText: "You can't be a vampire. You're born one!")
{
    private Node draggableObject, colliderObject, woman2Object, blood, baby;
    private Sprite vampireSprite;

    public void DraggableOnDrag()
    {
        // Touching may be null or another collider, and both fail this comparison.
        if (_evidenceFound || draggableObject.Touching != colliderObject)
            return;

        blood.Show();
        woman2Object.Sprite = vampireSprite;
        _evidenceFound = true;
        Sfx.PlayEvidenceSound();
    }

    protected override void LevelEndState() => PopIn(baby);
}
