namespace Quirkmind.Game.Art;

/// <summary>Knee and foot as shares of the leg's length: x from the leg's own hip joint, y from the ground.</summary>
/// <param name="Toe">Degrees by which the toes tip up.</param>
public readonly record struct Leg(Vec2 Knee, Vec2 Foot, float Toe = 0)
{
    public Leg Mirrored => new(Knee with { X = -Knee.X }, Foot with { X = -Foot.X }, Toe);
}

/// <summary>How the legs and the trunk are held. Poses that go somewhere go right; mirror the figure for left.</summary>
/// <param name="Hip">The hips' height as a share of the leg's length.</param>
public sealed record Pose(float Hip, Leg Left, Leg Right)
{
    public static readonly Pose Standing = Even(1, new((0.015f, 0.55f), (0.025f, 0)));
    public static readonly Pose Astride = Even(0.96f, new((0.14f, 0.54f), (0.22f, 0)));
    public static readonly Pose Crouching = Even(0.7f, new((0.3f, 0.5f), (0.2f, 0)));
    public static readonly Pose Jumping = Even(1.2f, new((0.26f, 0.84f), (0.14f, 0.36f), -35)) with { LeftArm = Arm.Up, RightArm = Arm.Up };
    public static readonly Pose Carrying = Astride with { LeftArm = Arm.Carry, RightArm = Arm.Carry };
    public static readonly Pose Leaning = new(0.98f, new((0.08f, 0.54f), (0.14f, 0)), new((0.14f, 0.56f), (0.2f, 0))) { Lean = 9, FacesRight = true };

    /// <summary>Seen from the front, on a seat 150 high.</summary>
    public static readonly Pose Sitting = Even(0.74f, new((0.07f, 0.58f), (0.06f, 0))) with
    {
        KneesForward = true,
        LeftArm = new((-4, -172)),
        RightArm = new((-4, -172)),
    };

    public static readonly Pose SittingSideways = new(0.72f, new((0.56f, 0.68f), (0.54f, 0)), new((0.44f, 0.68f), (0.46f, 0))) { FacesRight = true };
    public static readonly Pose SittingOnGround = new(0.14f, new((0.52f, 0.5f), (0.9f, 0), 5), new((0.42f, 0.13f), (0.86f, -0.02f), 70))
    {
        FacesRight = true,
        LeftArm = new((52, -150)),
        RightArm = new((64, -62)),
    };

    public static readonly Pose Kneeling = new(0.6f, new((0.02f, 0.1f), (-0.4f, 0), -100), new((0.36f, 0.56f), (0.34f, 0))) { FacesRight = true };

    public static readonly Pose Walking = new(0.98f, new((-0.03f, 0.52f), (-0.24f, 0.04f), -22), new((0.1f, 0.54f), (0.17f, 0), 8))
    {
        FacesRight = true,
        LeftArm = new((66, -158)),
        RightArm = new((74, -140)),
    };

    public static readonly Pose Running = new(1, new((-0.14f, 0.56f), (-0.58f, 0.42f), -105), new((0.36f, 0.74f), (0.3f, 0.14f), -10))
    {
        FacesRight = true,
        Lean = -12,
        LeftArm = new((84, -104), Grip.Fist),
        RightArm = new((116, -6), Grip.Fist),
    };

    /// <summary>On the back, head to the left, with the origin under the middle of the body.</summary>
    public static readonly Pose Lying = Standing with { IsLying = true, LeftArm = new((14, -176)), RightArm = new((14, -176)) };

    /// <summary>Degrees by which the trunk tips to the left.</summary>
    public float Lean { get; init; }

    public Arm LeftArm { get; init; } = Arm.Down;

    public Arm RightArm { get; init; } = Arm.Down;

    public bool FacesRight { get; init; }

    public bool KneesForward { get; init; }

    public bool IsLying { get; init; }

    private static Pose Even(float hip, Leg right) => new(hip, right.Mirrored, right);
}
