namespace Quirkmind.Game.Art;

public enum Grip { Relaxed, Open, Fist, Point }

/// <summary>What the place of a hand is measured from.</summary>
public enum Reference { Shoulder, Waist, Belly, Head, Origin }

/// <summary>Where a hand is; the elbow finds its own place. Except from the origin, x runs outwards, so one arm serves both sides.</summary>
public sealed record Arm(Vec2 Hand, Grip Grip = Grip.Relaxed, Reference From = Reference.Shoulder)
{
    public static readonly Arm Down = new((42, -170));
    public static readonly Arm Out = new((128, -92), Grip.Open);
    public static readonly Arm OnHip = new((20, -14), Grip.Fist, Reference.Waist);
    public static readonly Arm OnBelly = new((48, -8), Grip.Relaxed, Reference.Belly);
    public static readonly Arm Crossed = new((-34, 26), Grip.Fist, Reference.Belly) { Elbow = (52, -108) };
    public static readonly Arm Carry = new((-14, -112), Grip.Fist);
    public static readonly Arm Hold = new((96, -72), Grip.Fist);
    public static readonly Arm Offer = new((165, -34), Grip.Fist);
    public static readonly Arm Point = new((176, 10), Grip.Point);
    public static readonly Arm Shrug = new((120, 6), Grip.Open);
    public static readonly Arm Wave = new((104, 104), Grip.Open);
    public static readonly Arm Flex = new((92, 84), Grip.Fist);
    public static readonly Arm Up = new((92, 176), Grip.Open);
    public static readonly Arm OnCheek = new((88, -62), Grip.Relaxed, Reference.Head) { Elbow = (56, -70) };
    public static readonly Arm OnChin = new((16, -112), Grip.Fist, Reference.Head) { Elbow = (48, -100) };
    public static readonly Arm OnBrow = new((100, 26), Grip.Relaxed, Reference.Head) { Elbow = (118, 44) };
    public static readonly Arm Clenched = new((52, -160), Grip.Fist);

    /// <summary>From the shoulder, x outwards, for an elbow that should not find its own place.</summary>
    public Vec2? Elbow { get; init; }

    /// <summary>Puts the hand at a point in the figure's own coordinates, stretching the arm if need be.</summary>
    public static Arm To(Vec2 point, Grip grip = Grip.Fist) => new(point, grip, Reference.Origin);
}
