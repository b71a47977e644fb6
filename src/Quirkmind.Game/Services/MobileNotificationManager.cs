/*
 * Keeps one reminder per entry of DaysAhead, the entry's position being its slot. On start it
 * registers the channel, clears what is still scheduled and fills each slot with a random title
 * and its matching text. NotificationTexts must already have been created, since its selected
 * arrays are read here.
 */
namespace Quirkmind.Game.Services;

/// <summary>At every start, replaces the reminders that invite the player back.</summary>
public sealed class MobileNotificationManager : GameComponent
{
    private static readonly int[] DaysAhead = [1, 3, 5, 7, 14, 30, 45, 60];

    public NotificationChannel defaultNotificationChannel { get; } = new("default_channel", "Default Channel", "For Generic Notifications");

    /// <summary>The id of the reminder last sent for each slot.</summary>
    public int[] identifiers { get; } = new int[DaysAhead.Length];

    private INotifications Service => Device.Notifications;

    public static string GetNotificationTitle(string[] titles, int randomIndex) => titles[randomIndex];

    public static string GetNotificationText(string[] texts, int randomIndex) => texts[randomIndex];

    public int GetRandomNotIndex(string[] entries) => World.Random.Next(entries.Length);

    /// <param name="identifier">The slot.</param>
    /// <param name="delayTime">Days from now.</param>
    public void SendScheduledNotification(int identifier, int delayTime)
    {
        var texts = NotificationTexts.instance;
        // One index serves both arrays, so a title keeps its own text; TEXT_SELECTED must be at
        // least as long as TITLE_SELECTED.
        var index = GetRandomNotIndex(texts.TITLE_SELECTED);
        var reminder = new Reminder(
            GetNotificationTitle(texts.TITLE_SELECTED, index),
            GetNotificationText(texts.TEXT_SELECTED, index),
            "icon_small",
            "icon_large",
            Device.Phone.Now.AddDays(delayTime),
            BigText: true);

        var id = identifiers[identifier];
        // A reminder still scheduled is replaced under its old id. Only an unknown id leads to a
        // new Send, whose id the slot then remembers.
        if (Service.StatusOf(id) == NotificationStatus.Scheduled)
            Service.Update(id, reminder, defaultNotificationChannel.Id);
        else if (Service.StatusOf(id) == NotificationStatus.Delivered)
            Service.Cancel(id);
        else if (Service.StatusOf(id) == NotificationStatus.Unknown)
            identifiers[identifier] = Service.Send(reminder, defaultNotificationChannel.Id);
    }

    protected override void Started()
    {
        Service.RegisterChannel(defaultNotificationChannel);
        // The ids live only in this object and begin at 0, so reminders from an earlier run can't
        // be found by slot and would pile up.
        Service.CancelAllScheduled();
        foreach (var (slot, days) in DaysAhead.Index())
            SendScheduledNotification(slot, days);
    }
}
