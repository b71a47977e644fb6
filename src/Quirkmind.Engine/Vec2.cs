/*
 * Holds a pair of floats with value equality, and the plane geometry built on it. Operators return
 * new values, and the implicit conversion lets a tuple stand in. Angles go in and out in degrees
 * and become radians only inside the methods.
 */
namespace Quirkmind.Engine;

/// <summary>A point or a direction in the plane, y up. Can be written as a pair: <c>(0, -410)</c>.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static readonly Vec2 Zero = new(0, 0);
    public static readonly Vec2 One = new(1, 1);

    public float Length => MathF.Sqrt(X * X + Y * Y);

    /// <summary>
    /// Only an exact zero is caught, because dividing it by its length would give NaN.
    /// </summary>
    public Vec2 Normalized => this == Zero ? Zero : this / Length;

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public float Angle => float.RadiansToDegrees(MathF.Atan2(Y, X));

    public static Vec2 FromAngle(float degrees) =>
        new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));

    /// <summary>
    /// t is not clamped, so 1.5 lands half the distance beyond the end.
    /// </summary>
    public static Vec2 Lerp(Vec2 from, Vec2 to, float t) => from * (1 - t) + to * t;

    public float DistanceTo(Vec2 other) => (other - this).Length;

    /// <summary>
    /// The translation in M31 and M32 is added too, so a direction needs a matrix without one.
    /// </summary>
    public Vec2 Through(Matrix3x2 m) => new(X * m.M11 + Y * m.M21 + m.M31, X * m.M12 + Y * m.M22 + m.M32);

    public Vec2 Turned(float degrees) => Through(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public override string ToString() => FormattableString.Invariant($"({X:0.##}, {Y:0.##})");

    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);

    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);

    public static Vec2 operator /(Vec2 a, float k) => new(a.X / k, a.Y / k);
}
