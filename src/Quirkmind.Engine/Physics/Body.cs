namespace Quirkmind.Engine.Physics;

/// <summary>Makes its node's box meet other boxes. It has no weight, and never turns.</summary>
public sealed class Body : Component
{
    /// <summary>A kinematic body moves only when its position is set. Any other follows its velocity and stops at solid boxes.</summary>
    public bool IsKinematic { get; set; } = true;

    /// <summary>World units a second.</summary>
    public Vec2 Velocity { get; set; }

    protected internal override bool IsAtRest => IsKinematic || Velocity == Vec2.Zero;

    protected internal override void PhysicsStep(float seconds)
    {
        if (IsAtRest)
            return;

        Node.WorldPosition += Velocity * seconds;
        if (Node.Find<Box>() is { IsActive: true, IsTrigger: false } box)
            World.Contacts.PushOutOfSolids(box);
    }
}
