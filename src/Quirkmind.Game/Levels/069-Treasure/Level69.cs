/*
 * Steers the ship by velocity and wins when it passes the right bound. The arrow handlers only set
 * flags; EveryFrame turns them into a velocity through Heading and watches the bounds. _isCanMove
 * shuts the helm after a wreck, until the ship is home again, and for the final slide.
 */
namespace Quirkmind.Game.Levels;

/// <summary>The treasure is not under the X but beyond the edge of the screen.</summary>
public sealed partial class Level69() : Level(
    question: "Find the treasure!",
    hint: "Using the arrowkeys lead the ship out of the screen from the top right. The trasure will be waiting for you.",
    endText: "We're rich!")
{
    /// <summary>World units a second.</summary>
    private const float speed = 1.4f;

    private const float SeaHome = 160.25f;

    private static readonly Vec2 ShipHome = (-266, -263);

    private Body shipRigidbody;
    private Node shipObject, astern, waterArea, arrow1, arrow2, arrow3, arrow4;
    private float rightBound, leftBound;
    private bool isSlidedLeft, isSlidedRight;
    private bool _isPressingUp, _isPressingDown, _isPressingLeft, _isPressingRight;
    private bool _isCanMove = true;

    protected override CanvasMode Canvas => CanvasMode.Camera;

    /// <summary>
    /// Gives one direction at a time, never a diagonal. When several are pressed, left wins over
    /// right, then down, then up.
    /// </summary>
    private Vec2 Heading =>
        _isPressingLeft ? (-1, 0)
        : _isPressingRight ? (1, 0)
        : _isPressingDown ? (0, -1)
        : _isPressingUp ? (0, 1)
        : Vec2.Zero;

    /// <summary>
    /// A press while the ship cannot move is dropped, not remembered, but a flag set before a wreck
    /// survives it until the button is released.
    /// </summary>
    public void UpButtonPress() => _isPressingUp |= _isCanMove;

    public void UpButtonUp() => _isPressingUp = false;

    public void DownButtonPress() => _isPressingDown |= _isCanMove;

    public void DownButtonUp() => _isPressingDown = false;

    public void RightButtonPress() => _isPressingRight |= _isCanMove;

    public void RightButtonUp() => _isPressingRight = false;

    public void LeftButtonPress() => _isPressingLeft |= _isCanMove;

    public void LeftButtonUp() => _isPressingLeft = false;

    public void CollisionEnterIsland()
    {
        // The way home may lead across an island, and that is no second wreck.
        if (!_isCanMove)
            return;

        // Shut for 0.4 seconds, the delay plus the trip home. EveryFrame holds the velocity at
        // zero meanwhile, so steering does not work against the tween.
        _isCanMove = false;
        Cross(shipObject);
        shipObject.MoveTo(ShipHome, 0.2f).After(0.2f).Then(() => _isCanMove = true);
        waterArea.MoveXTo(SeaHome, 0.2f);
    }

    /// <summary>
    /// With a left edge of -540, the right bound is 390 in waterArea, which is 550.25 on the stage
    /// at SeaHome, just past its right edge.
    /// </summary>
    protected override void Begin() => (leftBound, rightBound) = (Stage.Area.Left, -150 - Stage.Area.Left);

    protected override void EveryFrame(float seconds)
    {
        if (_levelFinished)
            return;

        shipRigidbody.Velocity = _isCanMove ? Heading * speed : Vec2.Zero;
        // The flags keep a slide from starting again in each frame that the ship stays beyond the
        // bound.
        if (shipObject.X > rightBound && !isSlidedRight)
        {
            (isSlidedLeft, isSlidedRight) = (false, true);
            waterArea.MoveXTo(-300, 2).OnStart(DropAnchor).Then(() => LevelEndAnimation(astern));
        }
        else if (shipObject.X < leftBound && !isSlidedLeft)
        {
            (isSlidedLeft, isSlidedRight) = (true, false);
            waterArea.MoveXTo(160, 2);
        }
    }

    private void DropAnchor()
    {
        _isCanMove = false;
        foreach (var arrow in (Node[])[arrow1, arrow2, arrow3, arrow4])
            arrow.Hide();
        shipRigidbody.Velocity = Vec2.Zero;
        // Takes the ship out of the physics, as the sliding sea now carries it.
        shipRigidbody.IsKinematic = true;
        shipObject.Get<Box>().Enabled = false;
    }
}
