/*
 * Keeps the notification channels and reminders in memory and has AutoSave write them to the
 * schedule file. Loading starts in the constructor, and the first use of Schedule waits for it.
 * Edits pass through Change, which applies them under the gate and then marks them for saving;
 * TrySave copies the lists under the same gate and writes the copy. Whether a reminder was
 * delivered is read from the receipts that ReminderDelivery writes.
 */
using Quirkmind.Desktop.Storage;

namespace Quirkmind.Desktop.Services;

/// <summary>
/// Keeps the reminders for <see cref="ReminderDelivery"/>. The file is read and written on other threads,
/// so a call only changes a list.
/// </summary>
public sealed class ReminderSchedule : INotifications, IDisposable
{
    private readonly DataFolder folder;
    private readonly Task<Schedule> loading;
    private readonly AutoSave autoSave;
    /// <summary>
    /// Keeps TrySave from copying a list in the middle of a change. Lookups such as those in
    /// StatusOf and Update do not take it, so they count on no other thread making changes.
    /// </summary>
    private readonly Lock gate = new();

    public ReminderSchedule(DataFolder folder, ILog log)
    {
        this.folder = folder;
        autoSave = new AutoSave(TrySave);
        loading = Task.Run(() =>
        {
            if (ReminderFiles.ReadSchedule(folder) is { } saved)
            {
                return saved;
            }
            log.Warning($"{folder.RemindersPath} is damaged, so the reminders begin afresh.");
            return new Schedule([], []);
        });
    }

    private Schedule Schedule => loading.Result;

    public void RegisterChannel(NotificationChannel channel) => Change(() =>
    {
        Schedule.Channels.RemoveAll(known => known.Id == channel.Id);
        Schedule.Channels.Add(channel);
    });

    /// <summary>
    /// Schedule is evaluated before Change is entered, so any wait for loading happens outside the
    /// lock.
    /// </summary>
    public void CancelAllScheduled() => Change(Schedule.Reminders.Clear);

    /// <summary>
    /// Delivered needs a receipt with the same id and time, so a reminder updated to a new time is
    /// scheduled again. A known id costs a read of the receipts file.
    /// </summary>
    public NotificationStatus StatusOf(int id) => Schedule.Reminders.Find(entry => entry.Id == id) switch
    {
        null => NotificationStatus.Unknown,
        var entry when ReminderFiles.ReadReceipts(folder).Contains(entry.Receipt) => NotificationStatus.Delivered,
        _ => NotificationStatus.Scheduled,
    };

    public int Send(Reminder reminder, string channelId)
    {
        // Goes on from the saved number, so ids continue after a restart: 0 gives 1, 7 gives 8,
        // and int.MaxValue starts again at 1.
        var id = Schedule.LastId is > 0 and < int.MaxValue ? Schedule.LastId + 1 : 1;
        Change(() =>
        {
            Schedule.LastId = id;
            Schedule.Reminders.Add(new ScheduledReminder(id, channelId, reminder));
        });
        return id;
    }

    public void Update(int id, Reminder reminder, string channelId)
    {
        // An unknown id changes nothing and causes no save.
        if (Schedule.Reminders.FindIndex(entry => entry.Id == id) is >= 0 and var index)
        {
            Change(() => Schedule.Reminders[index] = new ScheduledReminder(id, channelId, reminder));
        }
    }

    public void Cancel(int id) => Change(() => Schedule.Reminders.RemoveAll(entry => entry.Id == id));

    public void Dispose() => autoSave.Dispose();

    private void Change(Action change)
    {
        lock (gate)
        {
            change();
        }
        autoSave.MarkChanged();
    }

    private bool TrySave()
    {
        Schedule snapshot;
        lock (gate)
        {
            // New lists are enough, as entries are replaced and not altered here. Formatting and
            // writing then happen outside the lock, so a slow disk does not hold up a change.
            snapshot = Schedule with { Channels = [.. Schedule.Channels], Reminders = [.. Schedule.Reminders] };
        }
        return folder.TryWrite(() => AtomicFile.Write(folder.RemindersPath, ReminderFiles.Format(snapshot)));
    }
}
