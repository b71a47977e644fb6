namespace Quirkmind.Desktop.Storage;

/// <summary>Gathers a burst of changes into one save, off the caller's thread.</summary>
internal sealed class AutoSave : IDisposable
{
    private static readonly TimeSpan Delay = TimeSpan.FromMilliseconds(250);

    private readonly Func<bool> trySave;
    private readonly Timer timer;
    private readonly Lock saving = new();
    private bool changed;
    private bool lastSaveFailed;
    private bool isDisposed;

    public AutoSave(Func<bool> trySave)
    {
        this.trySave = trySave;
        timer = new Timer(_ => Flush());
    }

    public void MarkChanged()
    {
        // Only the first change starts the clock, so a steady stream of them cannot put the save off.
        if (!Interlocked.Exchange(ref changed, true))
        {
            timer.Change(Delay, Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>Saves what has changed, or tries again what failed. Once disposed it does nothing.</summary>
    public void Flush()
    {
        lock (saving)
        {
            if (!isDisposed && (Interlocked.Exchange(ref changed, false) || lastSaveFailed))
            {
                lastSaveFailed = !trySave();
            }
        }
    }

    /// <summary>Saves at once, and does nothing after, even for a save that another thread was told to make.</summary>
    public void Dispose()
    {
        timer.Dispose();
        Flush();
        lock (saving)
        {
            isDisposed = true;
        }
    }
}
