using System.Numerics;

namespace Quirkmind.Game.Toolkit;

/// <summary>Reports once when the phone is shaken: when its acceleration strays far from its own slow average.</summary>
public sealed class ShakeDetector(Action shaken) : Component
{
    private const float _accelerometerUpdateInterval = 1 / 60f;
    private const float _lowPassKernelWidthInSeconds = 1;
    private const float _lowPassFilterFactor = _accelerometerUpdateInterval / _lowPassKernelWidthInSeconds;

    private Vector3 _lowPassValue;

    public float _shakeDetectionThreshold { get; init; } = 10;

    protected override void Started() => _lowPassValue = World.Sensors.Acceleration;

    // Once the average stops changing, another step would find it as it is.
    protected override bool IsAtRest => Vector3.Lerp(_lowPassValue, World.Sensors.Acceleration, _lowPassFilterFactor) == _lowPassValue;

    protected override void EveryFrame(float seconds)
    {
        var acceleration = World.Sensors.Acceleration;
        _lowPassValue = Vector3.Lerp(_lowPassValue, acceleration, _lowPassFilterFactor);
        if ((acceleration - _lowPassValue).LengthSquared() < _shakeDetectionThreshold)
            return;

        Enabled = false;
        shaken();
    }
}
