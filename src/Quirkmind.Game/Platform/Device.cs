namespace Quirkmind.Game.Platform;

/// <summary>Everything that the game asks of the machine it runs on.</summary>
public sealed class Device
{
    public required Settings Settings { get; init; }

    public required IPhone Phone { get; init; }

    public required IPreferences Preferences { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required ISocialEvents Social { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IRewardedVideos Videos { get; init; }

    public required ILinks Links { get; init; }

    public required IShareSheet ShareSheet { get; init; }

    public required IRemoteValues RemoteValues { get; init; }

    public required INotifications Notifications { get; init; }

    public StorageAlerts StorageAlerts { get; init; } = new();

    /// <summary>Where the font files that came with the game are; null to use the system's.</summary>
    public string? FontFolder { get; init; }
}
