/*
 * Describes a phone through properties a test can set, and lists the haptic impulses it is given.
 */
namespace Quirkmind.Playtest.Harness;

public sealed class FakePhone : IPhone
{
    public Language Language { get; set; } = Language.English;

    public OperatingSystemKind System { get; set; } = OperatingSystemKind.Android;

    public string AppIdentifier { get; set; } = "org.example.quirkmind";

    /// <summary>
    /// Fixed, so no time passes on this clock however long a session runs.
    /// </summary>
    public DateTimeOffset Now { get; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public bool IsReachable { get; set; } = true;

    public bool IsWarmedUp { get; set; } = true;

    public List<Haptic> Impulses { get; } = [];

    public void LimitFrameRate(int framesPerSecond) { }

    public void KeepScreenAwake() { }

    public void Give(Haptic impulse) => Impulses.Add(impulse);
}
