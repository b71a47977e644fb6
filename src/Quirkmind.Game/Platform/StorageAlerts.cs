using System.Collections.Concurrent;

namespace Quirkmind.Game.Platform;

public enum StorageAlert
{
    /// <summary>The save was damaged and had no good copy beside it, so play starts afresh.</summary>
    SaveLost,

    /// <summary>The data folder cannot be written, so progress is not kept.</summary>
    CannotSave,
}

/// <summary>What the store has to tell the player. Each kind is told once, however often it happens, until it is over.</summary>
public sealed class StorageAlerts
{
    private readonly ConcurrentQueue<StorageAlert> _waiting = new();
    private readonly ConcurrentDictionary<StorageAlert, bool> _reported = new();

    /// <summary>Where the store keeps its files, for the player to mend.</summary>
    public string Folder { get; init; } = "";

    /// <summary>Raised on the reporting thread, whichever that is.</summary>
    public event Action? Reported;

    /// <summary>Raised on the resolving thread when trouble that was reported has passed.</summary>
    public event Action? Resolved;

    /// <summary>Whether the trouble was reported and has not passed yet.</summary>
    public bool IsOn(StorageAlert alert) => _reported.ContainsKey(alert);

    public void Report(StorageAlert alert)
    {
        if (!_reported.TryAdd(alert, true))
            return;

        _waiting.Enqueue(alert);
        Reported?.Invoke();
    }

    /// <summary>The trouble has passed, so the next time it comes it is told again.</summary>
    public void Resolve(StorageAlert alert)
    {
        if (_reported.TryRemove(alert, out _))
            Resolved?.Invoke();
    }

    /// <summary>Takes the next alert that nobody has been shown yet.</summary>
    public bool TryTake(out StorageAlert alert) => _waiting.TryDequeue(out alert);
}
