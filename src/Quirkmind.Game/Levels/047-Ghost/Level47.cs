namespace Quirkmind.Game.Levels;

/// <summary>The ghost in the television can be pulled out into the room.</summary>
public sealed partial class Level47() : Level(
    question: "Let's scare them a bit!",
    hint: "First, turn on the TV, then drag the scary character out of the TV in to the room.",
    endText: "How realistic! Wait a minute, t-this… Ruuun!")
{
    private static readonly Vec2 GhostRest = (299, -84);

    private Node tvObject, kidsObject, draggableObject;
    private Sprite kidsScaredSprite, tvSamaraSprite, tvEmptySprite;
    private bool _evidenceFound;

    public void ClickTV()
    {
        tvObject.Untouchable().Sprite = tvSamaraSprite;
        draggableObject.Show();
    }

    public void DraggableOnDrag(Node go)
    {
        if (_evidenceFound || go.Position.DistanceTo(GhostRest) < 100)
            return;

        kidsObject.Sprite = kidsScaredSprite;
        tvObject.Sprite = tvEmptySprite;
        go.Children[0].Show();
        _evidenceFound = true;
        LevelEndAnimation(Node);
    }
}
