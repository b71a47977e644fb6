using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Quirkmind.Desktop.Storage;

namespace Quirkmind.Desktop.Services;

internal sealed record ScheduledReminder(int Id, string Channel, Reminder Reminder)
{
    // The time is part of it because ids begin again after a damaged schedule.
    [JsonIgnore]
    public Receipt Receipt => new(Id, Reminder.FireTime);
}

internal readonly record struct Receipt(int Id, DateTimeOffset FireTime);

internal sealed record Schedule(List<NotificationChannel> Channels, List<ScheduledReminder> Reminders)
{
    public int LastId { get; set; }
}

/// <summary>
/// Only the game writes the schedule and only delivery writes the receipts,
/// so the two can run side by side and neither undoes the other's work.
/// </summary>
internal static partial class ReminderFiles
{
    private static readonly Types Json = new(new JsonSerializerOptions
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    });

    /// <returns>Null if the file is damaged, and an empty schedule if there is none.</returns>
    public static Schedule? ReadSchedule(DataFolder folder)
    {
        var schedule = File.Exists(folder.RemindersPath) ? Read(folder.RemindersPath, Json.Schedule) : new Schedule([], []);
        // The serializer does not look for nulls inside lists.
        return schedule is null || schedule.Channels.Contains(null!) || schedule.Reminders.Contains(null!) ? null : schedule;
    }

    public static byte[] Format(Schedule schedule) => JsonSerializer.SerializeToUtf8Bytes(schedule, Json.Schedule);

    public static HashSet<Receipt> ReadReceipts(DataFolder folder) => Read(folder.DeliveredRemindersPath, Json.HashSetReceipt) ?? [];

    public static void WriteReceipts(DataFolder folder, HashSet<Receipt> receipts) =>
        AtomicFile.Write(folder.DeliveredRemindersPath, JsonSerializer.SerializeToUtf8Bytes(receipts, Json.HashSetReceipt));

    private static T? Read<T>(string path, JsonTypeInfo<T> type) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), type);
        }
        catch (Exception e) when (e is JsonException || DataFolder.IsFileError(e))
        {
            return null;
        }
    }

    [JsonSerializable(typeof(Schedule))]
    [JsonSerializable(typeof(HashSet<Receipt>))]
    private sealed partial class Types : JsonSerializerContext;
}
