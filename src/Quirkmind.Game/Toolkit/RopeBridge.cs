namespace Quirkmind.Game.Toolkit;

/// <summary>A rope that hangs between two objects, which may move.</summary>
public sealed class RopeBridge(Node StartPoint, Node EndPoint, int segmentLength = 35) : VerletRope(segmentLength, ropeSegLen: 0.15f, gravity: -1)
{
    protected override Vec2 Head => StartPoint.WorldPosition;

    protected override Vec2? Tail => EndPoint.WorldPosition;
}
