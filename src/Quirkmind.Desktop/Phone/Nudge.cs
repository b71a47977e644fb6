namespace Quirkmind.Desktop.Phone;

/// <summary>A haptic impulse made visible: the picture quivers sideways for a moment.</summary>
public sealed class Nudge
{
    private const float Seconds = 0.16f;
    private const float Swings = 2;

    private float _reach, _secondsLeft;

    public bool IsStill => _secondsLeft == 0;

    public void Start(Haptic impulse) => (_reach, _secondsLeft) = (impulse == Haptic.Soft ? 6 : 12, Seconds);

    /// <returns>How far to the right to draw this frame, in screen pixels.</returns>
    public float Step(float seconds)
    {
        var left = _secondsLeft / Seconds;
        _secondsLeft = Math.Max(0, _secondsLeft - seconds);
        return _reach * left * MathF.Cos(left * Swings * MathF.Tau);
    }
}
