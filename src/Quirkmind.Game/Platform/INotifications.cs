namespace Quirkmind.Game.Platform;

public enum NotificationStatus { Unavailable, Unknown, Scheduled, Delivered }

/// <summary>A quiet channel of default importance: no badge, lights or vibration, and private on a lock screen.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

public sealed record Reminder(string Title, string Text, string SmallIcon, string LargeIcon, DateTimeOffset FireTime, bool BigText);

/// <summary>One-shot local notifications, which outlive the app.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    void CancelAllScheduled();

    NotificationStatus StatusOf(int id);

    /// <returns>The new notification's id, never 0.</returns>
    int Send(Reminder reminder, string channelId);

    void Update(int id, Reminder reminder, string channelId);

    void Cancel(int id);
}
