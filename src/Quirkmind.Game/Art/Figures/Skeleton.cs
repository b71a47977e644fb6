namespace Quirkmind.Game.Art;

/// <summary>A limb through three joints, y up.</summary>
internal readonly record struct Limb(Vec2 Start, Vec2 Joint, Vec2 End)
{
    public float Length => Start.DistanceTo(Joint) + Joint.DistanceTo(End);

    public float JointShare => Start.DistanceTo(Joint) / Length;

    /// <summary>Path data for the pen, with the joint rounded off.</summary>
    public string Path => $"M{At(Start)}L{At(Vec2.Lerp(Start, Joint, 0.5f))}Q{At(Joint)} {At(Vec2.Lerp(Joint, End, 0.5f))}L{At(End)}";

    public static string At(Vec2 point) => $"{point.X:0.#} {-point.Y:0.#}";
}

/// <summary>The measures of a build. Shoulders, waist and hips are half widths.</summary>
internal sealed record Measures(float Leg, float Torso, float Shoulders, float Waist, float Hips, float Reach, float ArmWidth, float LegWidth, float Head = 1)
{
    private const float AdultReach = 186;

    /// <summary>Arm length relative to an adult's.</summary>
    public float ArmScale => Reach / AdultReach;

    public static Measures Of(Figure figure)
    {
        Measures m = figure.Build switch
        {
            Build.Child => new(156, 128, 52, 50, 52, 132, 23, 33, Head: 0.88f),
            Build.Elderly => new(226, 170, 66, 70, 70, 176, 27, 40, Head: 0.98f),
            Build.Thin => new(262, 182, 54, 40, 46, 192, 19, 29, Head: 0.96f),
            Build.Heavy => new(216, 216, 96, 126, 104, 204, 40, 76),
            Build.Muscular => new(250, 204, 114, 72, 74, 206, 50, 56, Head: 0.96f),
            Build.Pregnant => new(244, 190, 72, 84, 78, 190, 30, 46),
            _ => new(250, 182, 72, 64, 67, AdultReach, 30, 46),
        };
        return figure is { Feminine: true, Build: not Build.Child }
            ? m with { Shoulders = m.Shoulders * 0.86f, Waist = m.Waist * (m.Waist > m.Hips ? 0.92f : 0.76f), ArmWidth = m.ArmWidth * 0.86f, LegWidth = m.LegWidth * 0.88f }
            : m;
    }
}

/// <summary>Where a figure's joints are, y up.</summary>
internal sealed class Skeleton(Figure figure)
{
    private readonly Pose _pose = figure.Pose;

    public Measures Size { get; } = Measures.Of(figure);

    public Vec2 Hip => (0, Size.Leg * _pose.Hip);

    /// <summary>How far above the hips the middle of the head is. The old stoop.</summary>
    public float HeadHeight => Size.Torso + (figure.Build == Build.Elderly ? 88 : 104) * Size.Head;

    /// <summary>A point of the trunk, given from the hips as if it did not lean.</summary>
    public Vec2 Trunk(Vec2 point) => Hip + point.Turned(_pose.Lean);

    public Vec2 OnTorso(float share) => Trunk((0, Size.Torso * share));

    public Vec2 OnHead(Vec2 point) => Trunk(point.Turned(figure.HeadTilt) * Size.Head + (0, HeadHeight));

    public Arm ArmPose(Side side) => side == Side.Left ? figure.LeftArm ?? _pose.LeftArm : figure.RightArm ?? _pose.RightArm;

    public Leg LegPose(Side side) => side == Side.Left ? _pose.Left : _pose.Right;

    public Limb Leg(Side side)
    {
        var (knee, foot, _) = LegPose(side);
        var x = (int)side * (Size.Hips - Size.LegWidth / 2 - 10);
        var ankleHeight = 18 + Size.LegWidth * 0.4f;
        return new(Hip + (x, 4), knee * Size.Leg + (x, 0), foot * Size.Leg + (x, ankleHeight));
    }

    public Limb Arm(Side side)
    {
        var arm = ArmPose(side);
        var sign = (int)side;
        var outwards = arm.Hand with { X = arm.Hand.X * sign };
        var socket = new Vec2(sign * (Size.Shoulders - Size.ArmWidth * 0.62f), Size.Torso - 24 - Size.ArmWidth * 0.66f);
        var roomForBelly = arm.Hand.Y < -100 && arm.Hand.X > 0 ? Math.Max(0, Size.Waist - Size.Shoulders) : 0;
        var hand = arm.From switch
        {
            Reference.Shoulder => Trunk(socket + outwards * Size.ArmScale + (sign * roomForBelly, 0)),
            Reference.Waist => Trunk(outwards + (sign * Size.Waist, Size.Torso * 0.3f)),
            Reference.Belly => Trunk(outwards * Size.ArmScale + (0, Size.Torso * 0.3f)),
            Reference.Head => Trunk(outwards * Size.Head + (0, HeadHeight)),
            _ => arm.Hand,
        };
        var shoulder = Trunk(socket);
        var elbow = arm.Elbow is var (x, y) ? Trunk(socket + new Vec2(x * sign, y) * Size.ArmScale) : Elbow(shoulder, hand, sign);
        return new(shoulder, elbow, hand);
    }

    /// <summary>Of the two places that an elbow could take, the lower and outer one. A hand held close shortens the arm, as if seen end on.</summary>
    private Vec2 Elbow(Vec2 shoulder, Vec2 hand, int sign)
    {
        var half = shoulder.DistanceTo(hand) / 2;
        var bone = Math.Max(half + 1, Math.Min(Size.Reach / 2, half + 34 * Size.ArmScale));
        var aside = (hand - shoulder).Normalized.Turned(90) * MathF.Sqrt(bone * bone - half * half);
        return Vec2.Lerp(shoulder, hand, 0.5f) + (aside.X * sign - aside.Y > 0 ? aside : -aside);
    }
}
