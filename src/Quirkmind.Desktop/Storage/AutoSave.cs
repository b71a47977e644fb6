namespace Quirkmind.Desktop.Storage;

/// <summary>Gathers a burst of changes into one save, off the caller's thread, and tries a failed save again until one lands.</summary>
internal sealed class AutoSave : IDisposable
{
    private static readonly TimeSpan Delay = TimeSpan.FromMilliseconds(250);

    /// <summary>Often enough that space freed meanwhile is soon used, and rare enough to cost nothing while it stays full.</summary>
    public static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(3);

    private readonly Func<bool> trySave;
    private readonly TimeSpan retryDelay;
    private readonly Timer timer;
    private readonly Lock saving = new();
    private readonly Lock timing = new();
    private bool changed;
    private bool lastSaveFailed;
    private bool isStopping;
    private bool isDisposed;

    public AutoSave(Func<bool> trySave, TimeSpan? retryDelay = null)
    {
        this.trySave = trySave;
        this.retryDelay = retryDelay ?? RetryDelay;
        timer = new Timer(_ => Flush());
    }

    public void MarkChanged()
    {
        lock (timing)
        {
            // Only the first change starts the clock, so a steady stream of them cannot put the save off.
            if (!changed && !isStopping)
            {
                timer.Change(Delay, Timeout.InfiniteTimeSpan);
            }
            changed = true;
        }
    }

    /// <summary>Saves what has changed, or tries again what failed. Once disposed it does nothing.</summary>
    public void Flush()
    {
        lock (saving)
        {
            bool due;
            lock (timing)
            {
                due = changed || lastSaveFailed;
                changed = false;
            }
            if (isDisposed || !due)
            {
                return;
            }
            lastSaveFailed = !trySave();
            lock (timing)
            {
                // A change made meanwhile has its own clock running.
                if (lastSaveFailed && !changed && !isStopping)
                {
                    timer.Change(retryDelay, Timeout.InfiniteTimeSpan);
                }
            }
        }
    }

    /// <summary>Saves at once, and does nothing after, even for a save that another thread was told to make.</summary>
    public void Dispose()
    {
        lock (timing)
        {
            isStopping = true;
        }
        timer.Dispose();
        Flush();
        lock (saving)
        {
            isDisposed = true;
        }
    }
}
