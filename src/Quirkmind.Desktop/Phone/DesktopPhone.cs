/*
 * Answers the game's questions about its phone from the desktop's settings, clock and network.
 * Haptics become a Nudge, which the frame loop draws and which keeps it from resting, and the
 * frame limit is only stored here for that loop to obey.
 */
using System.Net.NetworkInformation;
using Quirkmind.Desktop.Windowing;
using Quirkmind.Game.Translation;

namespace Quirkmind.Desktop.Phone;

public sealed class DesktopPhone(Settings settings, IPreferences preferences, Task warmUp) : IPhone
{
    public Language Language => Languages.OfLocale(Desk.LanguageCode);

    public OperatingSystemKind System => OperatingSystemKind.Android;

    public string AppIdentifier => "org.example.quirkmind";

    public DateTimeOffset Now => DateTimeOffset.Now;

    public bool IsReachable => !settings.CheckNetwork || NetworkInterface.GetIsNetworkAvailable();

    /// <summary>
    /// A warm-up that failed or was cancelled counts as completed too, so it cannot keep the game
    /// waiting.
    /// </summary>
    public bool IsWarmedUp => warmUp.IsCompleted;

    public int MostFramesPerSecond { get; private set; } = 60;

    public Nudge Nudge { get; } = new();

    public void LimitFrameRate(int framesPerSecond) => MostFramesPerSecond = framesPerSecond;

    public void KeepScreenAwake() => Desk.KeepScreenAwake();

    public void Give(Haptic impulse)
    {
        if (preferences.GetInt(PrefKeys.Vibration) == 1)
            Nudge.Start(impulse);
    }
}
