/*
 * Mixes, fades and multiplies colours, working on each byte channel separately.
 */
namespace Quirkmind.Engine.Drawing;

public static class Colors
{
    public static SKColor Towards(this SKColor from, SKColor to, float t)
    {
        // A t outside 0 to 1 overshoots, and the clamp keeps the byte from wrapping.
        byte Mix(byte a, byte b) => (byte)Math.Clamp(MathF.Round(float.Lerp(a, b, t)), 0, 255);
        return new(Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue), Mix(from.Alpha, to.Alpha));
    }

    /// <summary>The same colour with an opacity from 0 to 1.</summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(Math.Clamp(opacity, 0, 1) * 255));

    /// <summary>
    /// Multiplies as fractions of 255, rounding down: 128 by 128 gives 64. White changes nothing,
    /// so it skips the arithmetic.
    /// </summary>
    internal static SKColor Times(this SKColor a, SKColor b) => b == SKColors.White ? a : new(
        (byte)(a.Red * b.Red / 255), (byte)(a.Green * b.Green / 255), (byte)(a.Blue * b.Blue / 255), (byte)(a.Alpha * b.Alpha / 255));
}
