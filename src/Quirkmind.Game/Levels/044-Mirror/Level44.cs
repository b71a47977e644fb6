namespace Quirkmind.Game.Levels;

/// <summary>Hung behind the girl on the right, the mirror shows the robber at her back.</summary>
public sealed partial class Level44() : ClueLevel(
    question: "Who is in danger?",
    hint: "Drag and move the mirror to see what's hiding behind them. The girl on the right is in danger.",
    endText: "Can someone call the police?")
{
    private const float EvidenceScale = 120;

    private static readonly Vec2 MirrorTarget = (163, 74);

    private Node evidenceSprite, mirror;
    private bool once = true;

    protected override CanvasMode Canvas => CanvasMode.Camera;

    public void DraggableMirrorOnDrag(Node go)
    {
        if (once)
            World.Camera.Mode = Canvas;
        once = false;

        if (_evidenceFound || go.Position.DistanceTo(MirrorTarget) > 50)
            return;

        _evidenceFound = true;
        evidenceSprite.ScaleTo(EvidenceScale, 1).Eased(Ease.InOutBounce);
        mirror.Drag.isDraggable = false;
        Sfx.PlayEvidenceSound();
    }
}
