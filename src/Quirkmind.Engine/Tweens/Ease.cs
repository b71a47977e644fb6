/*
 * Shapes a tween's progress. At pins both ends to exactly 0 and 1 before choosing a curve, and the
 * "out" and "in-out" forms mirror or halve the helpers below.
 */
namespace Quirkmind.Engine.Tweens;

public enum Ease { OutQuad, Linear, InQuad, InOutSine, OutQuint, InBack, OutBack, InOutBack, InOutBounce }

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the curve.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack => t < 0.5f ? Back(2 * t, Overshoot * 1.525f) / 2 : 1 - Back(2 - 2 * t, Overshoot * 1.525f) / 2,
        Ease.InOutBounce => t < 0.5f ? (1 - Bounce(1 - 2 * t)) / 2 : (1 + Bounce(2 * t - 1)) / 2,
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    /// <summary>
    /// Dips below zero before rising: with the plain overshoot, 0.5 gives about -0.088.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        // Four parabolas that meet at height 1, each with a higher lowest point. For 0.5, x is
        // 1.375, giving 0.125 squared plus 0.75, about 0.766.
        var (apex, height) = x switch { < 1 => (0, 0), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (x - apex) * (x - apex) + height;
    }
}
