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

    public void Flush()
    {
        lock (saving)
        {
            if (Interlocked.Exchange(ref changed, false) || lastSaveFailed)
            {
                lastSaveFailed = !trySave();
            }
        }
    }

    public void Dispose()
    {
        timer.Dispose();
        Flush();
    }
}
