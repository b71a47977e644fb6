namespace Quirkmind.Desktop.Storage;

/// <summary>The player's saved state. Every save is written twice, so that damage to one file loses nothing.</summary>
public sealed class PreferencesFile : IPreferences, IDisposable
{
    private readonly DataFolder folder;
    private readonly ILog log;
    private readonly Func<string, FileStream>? createFile;
    private readonly AutoSave autoSave;
    private readonly Lock gate = new();
    private readonly Dictionary<string, object> values;
    private readonly StorageAlerts alerts;
    private readonly FailureLog saveFailures, backupFailures;
    private bool damageFound;

    // Counts of changes: made to the values, held by the save, and held by its last good copy.
    private int changes, onDisk, inBackup;
    private bool rewriteDue;

    /// <param name="alerts">Hears of a lost save, and of the first save that fails after one that landed.</param>
    /// <param name="createFile">Lets a test break the writes.</param>
    /// <param name="retryDelay">Lets a test try a failed save again sooner.</param>
    public PreferencesFile(
        DataFolder folder, ILog log, StorageAlerts? alerts = null, Func<string, FileStream>? createFile = null, TimeSpan? retryDelay = null)
    {
        this.folder = folder;
        this.log = log;
        this.alerts = alerts ?? new StorageAlerts();
        this.createFile = createFile;
        autoSave = new AutoSave(TrySave, retryDelay);
        saveFailures = new FailureLog(log, "Progress is not saved", "Progress is saved again");
        backupFailures = new FailureLog(log, "The last good copy of the save is not written", "The last good copy of the save is written again");

        var saved = Read(folder.PreferencesPath);
        var rescued = saved is null ? Read(LastGoodPath) : null;
        values = saved ?? rescued ?? [];
        if (rescued is not null)
        {
            log.Warning("Using the last good copy of the saved game.");
            changes = 1;
            autoSave.MarkChanged();
        }
        else if (saved is null && damageFound)
        {
            log.Warning("No good copy of the saved game is left, so play starts afresh.");
            this.alerts.Report(StorageAlert.SaveLost);
        }
    }

    private string LastGoodPath => folder.PreferencesPath + ".bak";

    public bool Has(string key) => Find(key) is not null;

    public int GetInt(string key, int fallback = 0) => StoredNumber.AsInt(Find(key), fallback);

    public float GetFloat(string key, float fallback = 0) => StoredNumber.AsFloat(Find(key), fallback);

    public string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Starts saving at once, on another thread, so that a slow disk never holds a frame back.</summary>
    public void Save() => _ = SaveAsync();

    /// <returns>Done once the save has been made or has failed.</returns>
    public Task SaveAsync() => Task.Run(autoSave.Flush);

    /// <summary>Whether the save holds every change made so far.</summary>
    public bool IsKept
    {
        get
        {
            lock (gate)
            {
                return onDisk == changes;
            }
        }
    }

    /// <summary>Why the last save failed, as the system put it; empty while saves land.</summary>
    public string Trouble => saveFailures.Reason ?? "";

    /// <summary>Tries at once, on this thread, to save what is not yet kept.</summary>
    /// <returns>Whether everything is now kept.</returns>
    public bool SaveNow()
    {
        autoSave.Flush();
        return IsKept;
    }

    /// <summary>
    /// Writes the save again as it was read, so that a folder that cannot take it is told at start rather than after the
    /// next win. Until it lands it is tried again, but nothing is lost meanwhile.
    /// </summary>
    public Task RewriteAsync()
    {
        lock (gate)
        {
            rewriteDue = true;
        }
        autoSave.MarkChanged();
        return SaveAsync();
    }

    public void Dispose() => autoSave.Dispose();

    private object? Find(string key)
    {
        lock (gate)
        {
            return values.GetValueOrDefault(key);
        }
    }

    private void Set(string key, object value)
    {
        lock (gate)
        {
            if (!value.Equals(values.GetValueOrDefault(key)))
            {
                values[key] = value;
                changes++;
                autoSave.MarkChanged();
            }
        }
    }

    /// <returns>Whether both files hold the values; a last good copy that failed is tried again too, but only logged.</returns>
    private bool TrySave()
    {
        byte[] content;
        int version;
        bool rewrite;
        lock (gate)
        {
            content = PreferencesJson.Format(values);
            (version, rewrite) = (changes, rewriteDue);
        }

        if (rewrite || version != onDisk)
        {
            if (!folder.TryWrite(() => AtomicFile.Write(folder.PreferencesPath, content, createFile), out var reason))
            {
                saveFailures.Failed(reason, version);
                alerts.Report(StorageAlert.CannotSave);
                return false;
            }
            lock (gate)
            {
                onDisk = version;
                rewriteDue &= !rewrite;
            }
            saveFailures.Landed();
            alerts.Resolve(StorageAlert.CannotSave);
        }

        if (rewrite || version != inBackup)
        {
            if (!folder.TryWrite(() => AtomicFile.Write(LastGoodPath, content, createFile), out var reason))
            {
                backupFailures.Failed(reason, version);
                return false;
            }
            inBackup = version;
            backupFailures.Landed();
        }
        return true;
    }

    private Dictionary<string, object>? Read(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }
        try
        {
            if (PreferencesJson.Parse(File.ReadAllText(path)) is { } read)
            {
                return read;
            }
            log.Warning($"{path} is damaged.");
        }
        catch (Exception e) when (DataFolder.IsFileError(e))
        {
            log.Warning($"{path} cannot be read: {e.Message}");
        }
        damageFound = true;
        KeepAside(path);
        return null;
    }

    private void KeepAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        if (folder.TryWrite(() => File.Move(path, aside)))
        {
            log.Warning($"It is kept as {aside}.");
        }
    }

    /// <summary>
    /// One line for each failed write of changes that no failed write held before, or for a new reason, however often it
    /// is tried meanwhile; and one when a write lands again.
    /// </summary>
    private sealed class FailureLog(ILog log, string failed, string landed)
    {
        private int tries;
        private int version = -1;

        public string? Reason { get; private set; }

        public void Failed(string reason, int changes)
        {
            tries++;
            if (reason != Reason || changes != version)
            {
                log.Warning($"{failed}: {reason}");
            }
            (Reason, version) = (reason, changes);
        }

        public void Landed()
        {
            if (Reason is not null)
            {
                log.Info($"{landed}, after {tries} failed {(tries == 1 ? "try" : "tries")}.");
            }
            (Reason, version, tries) = (null, -1, 0);
        }
    }
}
