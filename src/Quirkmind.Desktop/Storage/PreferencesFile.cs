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
    private bool damageFound;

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

        var saved = Read(folder.PreferencesPath);
        var rescued = saved is null ? Read(LastGoodPath) : null;
        values = saved ?? rescued ?? [];
        if (rescued is not null)
        {
            log.Warning("Using the last good copy of the saved game.");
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
                autoSave.MarkChanged();
            }
        }
    }

    private bool TrySave()
    {
        byte[] content;
        lock (gate)
        {
            content = PreferencesJson.Format(values);
        }
        var saved = folder.TryWrite(() =>
        {
            AtomicFile.Write(folder.PreferencesPath, content, createFile);
            AtomicFile.Write(LastGoodPath, content, createFile);
        });
        if (saved)
        {
            alerts.Resolve(StorageAlert.CannotSave);
        }
        else
        {
            alerts.Report(StorageAlert.CannotSave);
        }
        return saved;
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
}
