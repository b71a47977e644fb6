namespace Quirkmind.Game.Toolkit;

/// <summary>A rope that hangs from the pointer.</summary>
public sealed class Rope() : VerletRope(segmentLength: 35, ropeSegLen: 0.25f, gravity: -1.5f)
{
    protected override Vec2 Head => World.Camera.ToWorld(World.Pointers.Position);

    protected override Vec2? Tail => null;
}
