using System.Net.NetworkInformation;
using Quirkmind.Desktop.Windowing;

namespace Quirkmind.Desktop.Phone;

public sealed class DesktopPhone(Settings settings, IPreferences preferences, Task warmUp) : IPhone
{
    public Language Language => LanguageOf(Desk.LanguageCode);

    public OperatingSystemKind System => OperatingSystemKind.Android;

    public string AppIdentifier => "org.example.quirkmind";

    public DateTimeOffset Now => DateTimeOffset.Now;

    public bool IsReachable => !settings.CheckNetwork || NetworkInterface.GetIsNetworkAvailable();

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

    private static Language LanguageOf(string? code) => code switch
    {
        "ar" => Language.Arabic,
        "zh" => Language.Chinese,
        "en" => Language.English,
        "fr" => Language.French,
        "de" => Language.German,
        "it" => Language.Italian,
        "ja" => Language.Japanese,
        "ko" => Language.Korean,
        "pt" => Language.Portuguese,
        "ru" => Language.Russian,
        "es" => Language.Spanish,
        "tr" => Language.Turkish,
        _ => Language.Other,
    };
}
