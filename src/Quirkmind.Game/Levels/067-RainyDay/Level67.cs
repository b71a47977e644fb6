/*
 * Ends the level when the painting is dropped on the window's collider: the window takes the sunny
 * sprite, the painting goes, and the bored boy's group gives way to the hiker's.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The sunny painting, dropped on the window, becomes the weather.</summary>
public sealed partial class Level67() : Level(
    question: "He's bored at the house, but can't go out.",
    hint: "Drag the painting on the wall over the window. He will finally be able to go out once the weather is nice.",
    endText: "I can finally go hiking.")
{
    private Node canvasObject, colliderObject, kidSadObject, kidHappyObject, windowImage;
    private Sprite windowSunnySprite;

    protected override Ending Ending => new(FirstWait: 0.5f);

    public void DraggableFrogPointerUp()
    {
        // A drop elsewhere, or after the end, changes nothing.
        if (_levelFinished || canvasObject.Touching != colliderObject)
            return;

        windowImage.Sprite = windowSunnySprite;
        canvasObject.Hide();
        kidSadObject.GiveWayTo(kidHappyObject);
        LevelEndAnimation(Node);
        Sfx.PlayEvidenceSound();
    }
}
