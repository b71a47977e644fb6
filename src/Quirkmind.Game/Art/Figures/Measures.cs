/*
 * Gives the body measures from which Skeleton places its joints: Of picks a row by build and slims
 * it for feminine figures, and ArmScale fits arm poses to the row's reach.
 */
namespace Quirkmind.Game.Art;

/// <summary>The measures of a build. Shoulders, waist and hips are half widths.</summary>
internal sealed record Measures(float Leg, float Torso, float Shoulders, float Waist, float Hips, float Reach, float ArmWidth, float LegWidth, float Head = 1)
{
    /// <summary>
    /// Also the default row's Reach, so an adult's ArmScale is exactly 1; a child's is 132 / 186,
    /// about 0.71.
    /// </summary>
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
        // Children keep their row. A waist wider than the hips shrinks less: Heavy goes from 126
        // to about 116, while Elderly, at 70 equal to its hips, drops to about 53.
        return figure is { Feminine: true, Build: not Build.Child }
            ? m with
            {
                Shoulders = m.Shoulders * 0.86f,
                Waist = m.Waist * (m.Waist > m.Hips ? 0.92f : 0.76f),
                ArmWidth = m.ArmWidth * 0.86f,
                LegWidth = m.LegWidth * 0.88f,
            }
            : m;
    }
}
