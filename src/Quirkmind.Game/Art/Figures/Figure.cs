namespace Quirkmind.Game.Art;

/// <summary>A person. Change one with <c>with</c>, and use it wherever a sprite is wanted.</summary>
/// <remarks>Its origin is on the ground between its feet and y runs up. Left and right are the viewer's.</remarks>
public sealed record Figure
{
    private static readonly RecentCache<Figure, Sprite> Drawn = new(160, figure => Pen.Draw(pen => new FigurePainter(pen, figure).Paint()));

    public Build Build { get; init; } = Build.Adult;

    public bool Feminine { get; init; }

    public SKColor Skin { get; init; } = Skins.Fair;

    public Hair Hair { get; init; } = Hair.Short;

    public SKColor HairColor { get; init; } = HairColors.Brown;

    public Beard Beard { get; init; }

    public Outfit Outfit { get; init; } = Outfit.Tee(Palette.Teal);

    public Hat Hat { get; init; }

    /// <summary>Left out, each hat has its usual colour.</summary>
    public SKColor? HatColor { get; init; }

    public Eyewear Eyewear { get; init; }

    public SKColor? Lipstick { get; init; }

    public bool Fangs { get; init; }

    public Mood Mood { get; init; }

    public Gaze Gaze { get; init; }

    /// <summary>Degrees anticlockwise.</summary>
    public float HeadTilt { get; init; }

    public Pose Pose { get; init; } = Pose.Standing;

    /// <summary>Left out, the arm does what the pose says.</summary>
    public Arm? LeftArm { get; init; }

    public Arm? RightArm { get; init; }

    /// <summary>Sets both arms alike.</summary>
    public Arm Arms { init => LeftArm = RightArm = value; }

    public bool FromBehind { get; init; }

    public Parts Parts { get; init; } = Parts.All;

    public Sprite Sprite => Drawn[this];

    /// <summary>The middle of the face, between the eyes.</summary>
    public Vec2 Head => Bones.OnHead(Vec2.Zero);

    public Vec2 Mouth => Bones.OnHead((0, -58));

    public Vec2 Neck => Bones.OnTorso(1);

    public Vec2 Chest => Bones.OnTorso(0.68f);

    public Vec2 Belly => Bones.OnTorso(0.3f);

    public Vec2 Hips => Bones.OnTorso(0);

    public Vec2 LeftHand => Bones.Laid(Bones.Arm(Side.Left).End);

    public Vec2 RightHand => Bones.Laid(Bones.Arm(Side.Right).End);

    public Vec2 LeftFoot => Bones.Laid(Bones.Leg(Side.Left).End);

    public Vec2 RightFoot => Bones.Laid(Bones.Leg(Side.Right).End);

    private Skeleton Bones => new(this);

    public Vec2 Hand(Side side) => side == Side.Left ? LeftHand : RightHand;

    public Vec2 Shoulder(Side side) => Bones.Laid(Bones.Arm(side).Start);

    /// <summary>Just some parts, where they are on the whole figure: a wig, an arm that swings, a head for a photo.</summary>
    public Figure Only(Parts parts) => this with { Parts = parts };

    public Figure Without(Parts parts) => this with { Parts = Parts & ~parts };

    /// <summary>The figure with a prop's origin in one hand, and the fingers over it.</summary>
    public Sprite Holding(Sprite prop, Side side = Side.Right) =>
        Sprite.With(prop, Hand(side)).With(Only(side == Side.Left ? Parts.LeftHand : Parts.RightHand));

    /// <summary>The figure with the middle of its face at a point, ready to be cropped to a portrait.</summary>
    public Sprite HeadAt(Vec2 at, float scale) => Sprite.Placed(at - Head * scale, scale);

    public static implicit operator Sprite(Figure figure) => figure.Sprite;

    public override string ToString() => $"{Mood} {Build}";
}
