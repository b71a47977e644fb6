using System.Numerics;

namespace Quirkmind.Desktop.Controls;

/// <summary>What the phone's sensors feel while the arrow keys lean it or S shakes it.</summary>
internal sealed class Motion
{
    private const float SecondsToFullTurn = 0.7f;
    private const float SecondsToFullShake = 0.5f;
    private const float FullShakeInG = 4.5f;
    private const float JoltsPerSecond = 12;

    private float _lean;
    private float _shakeSeconds;

    /// <summary>Upright and unshaken, as with no key held.</summary>
    public bool IsAtRest => _lean == 0 && _shakeSeconds == 0;

    public void Update(Keyboard keys, Sensors sensors, float seconds)
    {
        var wanted = (keys.IsDown(Key.Right) ? 1 : 0) - (keys.IsDown(Key.Left) ? 1 : 0);
        var step = seconds / SecondsToFullTurn;
        _lean = Math.Clamp(wanted, _lean - step, _lean + step);
        _shakeSeconds = keys.IsDown(Key.S) ? _shakeSeconds + seconds : 0;

        // Full jolts rather than a wave, so that no frame rate can miss the peaks; along z, so that they are no tilt.
        var jolt = Math.Min(1, _shakeSeconds / SecondsToFullShake) * FullShakeInG * ((int)(_shakeSeconds * JoltsPerSecond) % 2 * 2 - 1);
        var down = Vec2.FromAngle(90 * _lean - 90);
        sensors.Acceleration = new Vector3(down.X, down.Y, jolt);
        sensors.Orientation = _lean switch { < -0.75f => Orientation.LandscapeLeft, > 0.75f => Orientation.LandscapeRight, _ => Orientation.Portrait };
    }
}
