/*
 * Decides what happens when the heart and brain plugs are dragged and dropped. A plug dropped on
 * the socket is clamped, and one dropped on the other plug takes it along as a rider, so that a
 * later drop on the socket clamps both. The clamp flags are the shared state: the handlers set
 * them through ClampHeart and ClampBrain, and AfterFrame reads them to choose her face, run the
 * organs' motions and end the level once both are set.
 */
namespace Quirkmind.Game.Levels;

/// <summary>Heart and brain each have a plug, and there is one socket. She needs both.</summary>
public sealed partial class Level31() : Level(
    question: "Logic or sentiment?",
    hint: "Put the heart and brain cords on top of each other to combine them.",
    endText: "Truest decisions are the ones which both the brain and the heart accept.")
{
    /// <summary>
    /// Each point is in the units of that plug's parent, which AddPlug places so that both mean the
    /// same socket on stage.
    /// </summary>
    private static readonly Vec2 HeartSocket = (-85, -60), BrainSocket = (-85, -335);

    private Node colliderPrize, draggableHeartArea, draggableBrainArea, heartImageObject, brainImageObject, womanHeadImageObject, tickArea;
    private Sprite heartGraySprite, heartRedSprite, brainGraySprite, brainPurpleSprite, womanNormalSprite, womanSadSprite, womanHappySprite;
    private SvgSprite prizePluggedSpite, prizeUnpluggedSprite;
    /// <summary>
    /// Clamped means powered from the socket; snapped means riding on the other plug. Snapped is
    /// never set back to false, as a rider stays mounted.
    /// </summary>
    private bool _heartClamped, _brainClamped, _heartSnapped, _brainSnapped;

    public Node ropeBridgeHeart { get; private set; }

    public Node ropeBridgeBrain { get; private set; }

    protected override Ending Ending => new(FirstWait: 1);

    protected override CanvasMode Canvas => CanvasMode.Camera;

    public void ShowRopes(bool shown) => ropeBridgeBrain.Shown = ropeBridgeHeart.Shown = shown;

    public void DraggableHeartOnDrag()
    {
        // The clamp holds while the plug still touches a box, and is lost only when it is clear of
        // them all.
        if (draggableHeartArea.Touching is null)
            ClampHeart(false);
    }

    public void DraggableBrainOnDrag()
    {
        if (draggableBrainArea.Touching is null)
            ClampBrain(false);
    }

    public void DraggableHeartPointerUp()
    {
        if (draggableHeartArea.Touching == colliderPrize)
        {
            draggableHeartArea.Position = HeartSocket;
            ClampHeart(true);
            // A brain plug that rides on this one gets power with it. Dropping heart on brain sets
            // _brainSnapped, then dropping heart on the socket gives true for both; with neither
            // flag set, the brain stays grey.
            ClampBrain(_brainClamped || _brainSnapped);
        }
        else if (draggableHeartArea.Touching is { } brainPlug)
        {
            // Boxes belong only to the socket and the two plugs, so with the socket ruled out
            // above, what is touched here must be the other plug. The plug just dropped becomes
            // the carrier.
            _brainSnapped = true;
            Mount(brainPlug, on: draggableHeartArea);
        }
    }

    public void DraggableBrainPointerUp()
    {
        if (draggableBrainArea.Touching == colliderPrize)
        {
            draggableBrainArea.Position = BrainSocket;
            ClampBrain(true);
            // The mirror of the heart's case: a heart that is riding or already clamped ends up
            // clamped along with the brain.
            ClampHeart(_heartClamped || _heartSnapped);
        }
        else if (draggableBrainArea.Touching is { } heartPlug)
        {
            _heartSnapped = true;
            Mount(heartPlug, on: draggableBrainArea);
        }
    }

    // Its rule follows the clamps, which only a drop changes.
    protected override bool IsAtRest => true;

    protected override void AfterFrame()
    {
        var both = _heartClamped && _brainClamped;
        // No clamp leaves her worried, a single one makes her sad, and both together make her
        // laugh.
        womanHeadImageObject.Sprite = both ? womanHappySprite : _heartClamped || _brainClamped ? womanSadSprite : womanNormalSprite;
        heartImageObject.Get<Animator>().Enabled = _heartClamped;
        brainImageObject.Get<Animator>().Enabled = _brainClamped;
        if (!both)
            return;

        // With dragging off, neither plug can be pulled out during the ending, which would clear
        // its clamp.
        draggableHeartArea.Drag.isDraggable = draggableBrainArea.Drag.isDraggable = false;
        LevelEndAnimation(tickArea);
    }

    protected override IEnumerable<Wait> EndSequence(Node tickTarget)
    {
        // The cords stay up through the whole base sequence and for 0.8 real seconds after it.
        foreach (var wait in base.EndSequence(tickTarget))
            yield return wait;
        yield return Wait.RealSeconds(0.8f);
        ShowRopes(false);
    }

    private static void Mount(Node rider, Node on)
    {
        // Left with its box, the rider would be all that its carrier ever touches.
        rider.Get<Box>().Enabled = false;
        // From here on only the carrier can be dragged, and the rider moves as its child.
        rider.Drag.isDraggable = false;
        rider.Untouchable().Reparent(on);
        // Set after Reparent, so that zero is measured from the carrier and the rider sits right
        // on it.
        rider.Position = Vec2.Zero;
    }

    private void ClampHeart(bool clamped)
    {
        _heartClamped = clamped;
        heartImageObject.Sprite = clamped ? heartRedSprite : heartGraySprite;
        // Child 0 is the plug's picture, which AddPlug adds before any rider can be mounted. Only
        // its sprite is swapped, so the cord's end inside it stays in place.
        draggableHeartArea.Children[0].Sprite = Plug(clamped, HeartColor);
    }

    private void ClampBrain(bool clamped)
    {
        _brainClamped = clamped;
        brainImageObject.Sprite = clamped ? brainPurpleSprite : brainGraySprite;
        draggableBrainArea.Children[0].Sprite = Plug(clamped, BrainColor);
    }

    private Sprite Plug(bool clamped, SKColor color) => (clamped ? prizePluggedSpite : prizeUnpluggedSprite).In(color);
}
