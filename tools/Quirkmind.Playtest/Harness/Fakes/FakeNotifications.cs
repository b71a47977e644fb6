/*
 * Keeps reminders in a dictionary by id, where presence alone means scheduled; cancelling removes
 * them.
 */
namespace Quirkmind.Playtest.Harness;

public sealed class FakeNotifications : INotifications
{
    private int _lastId;

    public Dictionary<int, Reminder> Scheduled { get; } = [];

    public void RegisterChannel(NotificationChannel channel) { }

    public void CancelAllScheduled() => Scheduled.Clear();

    public NotificationStatus StatusOf(int id) => Scheduled.ContainsKey(id) ? NotificationStatus.Scheduled : NotificationStatus.Unknown;

    public int Send(Reminder reminder, string channelId)
    {
        // The first id is 1, and clearing the table doesn't restart the count.
        Scheduled[++_lastId] = reminder;
        return _lastId;
    }

    /// <summary>
    /// Adds the reminder if the id is absent.
    /// </summary>
    public void Update(int id, Reminder reminder, string channelId) => Scheduled[id] = reminder;

    public void Cancel(int id) => Scheduled.Remove(id);
}
