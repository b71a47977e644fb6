using Quirkmind.Desktop.Startup;

namespace Quirkmind.Desktop.Storage;

/// <summary>Where the player's files live. A folder that cannot be written never stops the game.</summary>
/// <param name="directory">Null for the system's usual place.</param>
/// <param name="warn">Hears of the first failed write, on any thread. The log may be the file that failed.</param>
public sealed class DataFolder(string? directory, Action<string> warn)
{
    private int failures;

    public string Root { get; } = Path.GetFullPath(string.IsNullOrEmpty(directory) ? UsualPlace() : directory);

    public string PreferencesPath => Path.Combine(Root, "prefs.json");

    public string SettingsPath => Path.Combine(Root, "settings.json");

    public string LogPath => Path.Combine(Root, "quirkmind.log");

    public string EventsPath => Path.Combine(Root, "events.jsonl");

    public string RemindersPath => Path.Combine(Root, "reminders.json");

    public string DeliveredRemindersPath => Path.Combine(Root, "reminders.delivered.json");

    /// <summary>Keeps other copies of the game out until the result is disposed. Null if the folder cannot be written.</summary>
    /// <param name="alerts">Hears that the folder cannot be written.</param>
    /// <exception cref="StartupException">Another copy has the folder.</exception>
    public IDisposable? Lock(StorageAlerts? alerts = null)
    {
        IDisposable? held = null;
        if (!TryWrite(() => held = FileLock.TryTake(Path.Combine(Root, "quirkmind.lock"))
            ?? throw StartupException.AlreadyRunning(Root)))
        {
            // Loading a save writes nothing, so without this the player would hear of it only after a win.
            alerts?.Report(StorageAlert.CannotSave);
        }
        return held;
    }

    internal bool TryWrite(Action write) => TryWrite(write, out _);

    /// <param name="reason">Why the write failed, as the system says it; empty if it did not.</param>
    internal bool TryWrite(Action write, out string reason)
    {
        try
        {
            Directory.CreateDirectory(Root);
            write();
            reason = "";
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            if (Interlocked.Increment(ref failures) == 1)
            {
                warn($"Cannot write to {Root}, so progress may not be saved: {e.Message}");
            }
            reason = e.Message;
            return false;
        }
    }

    internal static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;

    private static string UsualPlace() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        OperatingSystem.IsLinux() ? "quirkmind" : "Quirkmind");
}
