namespace Quirkmind.Game.Platform;

public enum Haptic { Soft, Medium }

public enum OperatingSystemKind { Other, Android, Ios }

/// <summary>The phone that the game believes it runs on.</summary>
public interface IPhone
{
    Language Language { get; }

    OperatingSystemKind System { get; }

    string AppIdentifier { get; }

    DateTimeOffset Now { get; }

    bool IsReachable { get; }

    /// <summary>Whether the host has loaded what play needs, so that the loading screen may go.</summary>
    bool IsWarmedUp { get; }

    void LimitFrameRate(int framesPerSecond);

    void KeepScreenAwake();

    void Give(Haptic impulse);
}
