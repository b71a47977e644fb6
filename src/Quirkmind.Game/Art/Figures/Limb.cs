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
