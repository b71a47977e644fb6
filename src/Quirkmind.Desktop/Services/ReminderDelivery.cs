/*
 * Shows the scheduled reminders whose time has come and records each as a receipt, so that later
 * runs pass over it. A run reads the schedule, picks what is due, takes a lock, drops what already
 * has a receipt and shows the rest, oldest first. It only reads the schedule; the receipts are its
 * own to write.
 */
using Quirkmind.Desktop.Storage;

namespace Quirkmind.Desktop.Services;

/// <summary>Shows each due reminder once. It may run while the game is open.</summary>
public static class ReminderDelivery
{
    /// <returns>The exit code: 0 unless a due reminder may have been left unshown or unrecorded.</returns>
    public static Task<int> RunAsync(DataFolder folder, TextWriter output, TextWriter error) =>
        RunAsync(folder, output, error, DateTimeOffset.UtcNow, DesktopNotifications.TryShowAsync);

    /// <summary>
    /// The given time holds for the whole run, so a reminder that falls due meanwhile waits for the
    /// next one.
    /// </summary>
    public static async Task<int> RunAsync(
        DataFolder folder, TextWriter output, TextWriter error, DateTimeOffset now, Func<Reminder, Task<bool>> tryShow)
    {
        if (ReminderFiles.ReadSchedule(folder) is not { } schedule)
        {
            error.WriteLine($"{folder.RemindersPath} is damaged. The game writes a new one at its next start.");
            return 1;
        }
        var due = schedule.Reminders.Where(entry => entry.Reminder.FireTime <= now).OrderBy(entry => entry.Reminder.FireTime).ToList();
        if (due.Count == 0)
        {
            output.WriteLine(Summary(0));
            return 0;
        }

        try
        {
            // Held until the try block is left, early returns included. A second run leaves the
            // work to the first and counts as a success.
            using var turn = FileLock.TryTake(Path.Combine(folder.Root, "reminders.lock"));
            if (turn is null)
            {
                output.WriteLine("The reminders are already being delivered.");
                return 0;
            }

            // Read only under the lock, so that the receipts of a run that has just finished are
            // seen.
            var receipts = ReminderFiles.ReadReceipts(folder);
            // Forgets receipts whose reminder has left the schedule, which keeps the file from
            // growing. A receipt holds id and time, so a reminder moved to a new time is due
            // again.
            receipts.IntersectWith(schedule.Reminders.Select(entry => entry.Receipt));
            due.RemoveAll(entry => receipts.Contains(entry.Receipt));
            foreach (var entry in due)
            {
                // Written before as well as after: what cannot be recorded would be shown again at every run.
                ReminderFiles.WriteReceipts(folder, receipts);
                // One failure ends the run. Those shown before it have their receipts, so the next
                // run goes on from this one.
                if (!await tryShow(entry.Reminder))
                {
                    error.WriteLine("No desktop notification service answered. The reminder is kept for next time.");
                    return 1;
                }
                receipts.Add(entry.Receipt);
                ReminderFiles.WriteReceipts(folder, receipts);
            }
            output.WriteLine(Summary(due.Count));
            return 0;
        }
        catch (Exception e) when (DataFolder.IsFileError(e))
        {
            error.WriteLine($"Cannot record which reminders were shown: {e.Message}");
            return 1;
        }
    }

    private static string Summary(int shown) => shown switch
    {
        0 => "No reminder is due.",
        1 => "Showed 1 reminder.",
        _ => $"Showed {shown} reminders.",
    };
}
