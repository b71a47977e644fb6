/*
 * Simulates a rope by Verlet integration: a point stores no velocity, only where it is and where
 * it was one step ago. PhysicsStep moves the points and then pulls the links back to length, while
 * EveryFrame only converts the result to screen space for the Line. A subclass supplies Head and
 * Tail, which are read once per step.
 */
namespace Quirkmind.Game.Toolkit;

public struct RopeSegment(Vec2 point)
{
    /// <summary>
    /// Both positions start equal, so a new point is at rest.
    /// </summary>
    public Vec2 posNow = point, posOld = point;
}

/// <summary>A chain of points under gravity, in world units, drawn by the <see cref="Line"/> on the same object.</summary>
public abstract class VerletRope(int segmentLength, float ropeSegLen, float gravity) : Component
{
    private const float lineWidth = 0.1f;
    private const int ConstraintPasses = 50;

    private readonly RopeSegment[] ropeSegments = new RopeSegment[segmentLength];

    public IReadOnlyList<RopeSegment> Segments => ropeSegments;

    protected abstract Vec2 Head { get; }

    /// <summary>Null lets the rope dangle.</summary>
    protected abstract Vec2? Tail { get; }

    private Line lineRenderer => Node.Get<Line>();

    protected override void Started()
    {
        // Lays the points straight down from the head, one rest length apart, so the first step
        // finds no link to correct.
        for (var i = 0; i < ropeSegments.Length; i++)
            ropeSegments[i] = new RopeSegment(Head - (0, i * ropeSegLen));
        DrawRope();
    }

    protected override void EveryFrame(float seconds) => DrawRope();

    protected override void PhysicsStep(float seconds) => Simulate(seconds);

    private void DrawRope()
    {
        Span<Vec2> points = stackalloc Vec2[ropeSegments.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = World.Camera.ToScreen(ropeSegments[i].posNow);
        lineRenderer.Follow(points, lineWidth * World.Camera.Unit);
    }

    private void Simulate(float seconds)
    {
        // Skips the head, which is pinned anyway. The ref makes the changes land in the array and
        // not in a copy of the struct.
        foreach (ref var point in ropeSegments.AsSpan(1))
        {
            // A distance per step, not per second.
            var velocity = point.posNow - point.posOld;
            point.posOld = point.posNow;
            point.posNow += velocity + (0, gravity * seconds);
        }

        var (head, tail) = (Head, Tail);
        // Correcting one link disturbs the one before it, so the error only shrinks from pass to
        // pass.
        for (var pass = 0; pass < ConstraintPasses; pass++)
            ApplyConstraint(head, tail);
    }

    private void ApplyConstraint(Vec2 head, Vec2? tail)
    {
        ropeSegments[0].posNow = head;
        ropeSegments[^1].posNow = tail ?? ropeSegments[^1].posNow;
        for (var i = 0; i < ropeSegments.Length - 1; i++)
        {
            var link = ropeSegments[i].posNow - ropeSegments[i + 1].posNow;
            // Signed: with a rest length of 0.3, a link of 0.5 gives 0.2 and pulls its ends
            // together, and one of 0.2 gives -0.1 and pushes them apart.
            var change = link.Normalized * (link.Length - ropeSegLen);
            // The head must not move, so the first link's whole correction goes to its second
            // point.
            if (i > 0)
                ropeSegments[i].posNow -= change / 2;
            ropeSegments[i + 1].posNow += i > 0 ? change / 2 : change;
        }
    }
}
