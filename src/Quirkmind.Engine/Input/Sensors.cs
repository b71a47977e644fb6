using System.Numerics;

namespace Quirkmind.Engine.Input;

public enum Orientation { Portrait, LandscapeLeft, LandscapeRight }

public sealed class Sensors
{
    /// <summary>In units of g; x nears -1 as the phone turns onto its left side.</summary>
    public Vector3 Acceleration { get; set; } = new(0, -1, 0);

    public Orientation Orientation { get; set; }
}
