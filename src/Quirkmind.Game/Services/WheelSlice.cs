namespace Quirkmind.Game.Services;

internal enum Prize { Lamps, HintToken, Gift }

/// <param name="BaseAngle">The least rotation at which a spin stops on it.</param>
/// <param name="Picture">Which of the prize panel's pictures shows it.</param>
internal sealed record WheelSlice(int BaseAngle, Prize Prize, int Amount, int? Picture)
{
    public const float Degrees = 45;

    /// <summary>Anticlockwise round the disc, beginning left of its top.</summary>
    public static readonly IReadOnlyList<WheelSlice> All =
    [
        new(1760, Prize.HintToken, 1, Picture: 3),
        new(1720, Prize.Lamps, 100, Picture: 1),
        new(1670, Prize.Lamps, 15, Picture: 2),
        new(1630, Prize.HintToken, 1, Picture: 3),
        new(1580, Prize.Lamps, 45, Picture: 4),
        new(1540, Prize.Gift, 1, Picture: null),
        new(1490, Prize.Lamps, 20, Picture: 6),
        new(1450, Prize.Lamps, 50, Picture: 7),
    ];
}
