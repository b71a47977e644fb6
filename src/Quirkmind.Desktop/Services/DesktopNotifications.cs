/*
 * Shows one reminder by a D-Bus call and answers true only once the service has replied.
 * TryShowAsync opens a connection for that single call, and Notify builds its message. A missing
 * bus address, a D-Bus error or a timeout gives false, on which ReminderDelivery keeps the
 * reminder for a later run.
 */
using Tmds.DBus.Protocol;

namespace Quirkmind.Desktop.Services;

/// <summary>The notification service of Linux desktops, on the session bus.</summary>
internal static class DesktopNotifications
{
    private const string Service = "org.freedesktop.Notifications";
    /// <summary>
    /// Allowed once for connecting and once more for the call, so an attempt can last about twenty
    /// seconds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static async Task<bool> TryShowAsync(Reminder reminder)
    {
        try
        {
            if (DBusAddress.Session is not { Length: > 0 } address)
            {
                return false;
            }
            using var bus = new DBusConnection(address);
            await bus.ConnectAsync().AsTask().WaitAsync(Patience);
            await bus.CallMethodAsync(Notify(bus, reminder)).WaitAsync(Patience);
            return true;
        }
        catch (Exception e) when (e is DBusExceptionBase or TimeoutException or FormatException)
        {
            return false;
        }
    }

    private static MessageBuffer Notify(DBusConnection bus, Reminder reminder)
    {
        using var message = bus.GetMessageWriter();
        // The signature fixes the order and types of the writes below: string, unsigned number,
        // three strings, string array, dictionary, signed number. Change them only together.
        message.WriteMethodCallHeader(Service, "/org/freedesktop/Notifications", Service, "Notify", "susssasa{sv}i");
        message.WriteString("Quirkmind");
        message.WriteUInt32(0); // Replaces no earlier notification.
        message.WriteString("applications-games"); // A standard name in icon themes.
        message.WriteString(reminder.Title);
        message.WriteString(reminder.Text);
        message.WriteArray(Array.Empty<string>()); // No actions.
        message.WriteDictionary(new Dictionary<string, VariantValue>()); // No hints.
        message.WriteInt32(-1); // The desktop decides how long it stays.
        return message.CreateMessage();
    }
}
