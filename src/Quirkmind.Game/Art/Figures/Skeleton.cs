namespace Quirkmind.Game.Art;

/// <summary>Where a figure's joints are while it stands upright, y up.</summary>
internal sealed class Skeleton(Figure figure)
{
    private readonly Pose _pose = figure.Pose;

    public Measures Size { get; } = Measures.Of(figure);

    public Vec2 Hip => (0, Size.Leg * _pose.Hip);

    /// <summary>How far above the hips the middle of the head is. The old stoop.</summary>
    public float HeadHeight => Size.Torso + (figure.Build == Build.Elderly ? 88 : 104) * Size.Head;

    /// <summary>Where the feet go when the figure is laid on its back.</summary>
    public Vec2 LyingOffset => ((Size.Leg + HeadHeight + 100) / 2, Math.Max(Size.Shoulders, Size.Waist) + 16);

    public Vec2 Laid(Vec2 point) => _pose.IsLying ? point.Turned(90) + LyingOffset : point;

    /// <summary>A point of the trunk, given from the hips as if it did not lean.</summary>
    public Vec2 Trunk(Vec2 point) => Hip + point.Turned(_pose.Lean);

    public Vec2 OnTorso(float share) => Laid(Trunk((0, Size.Torso * share)));

    public Vec2 OnHead(Vec2 point) => Laid(Trunk(point.Turned(figure.HeadTilt) * Size.Head + (0, HeadHeight)));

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
            _ => _pose.IsLying ? (arm.Hand - LyingOffset).Turned(-90) : arm.Hand,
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
