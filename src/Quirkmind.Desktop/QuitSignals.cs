using System.Runtime.InteropServices;

namespace Quirkmind.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and the system's request to end into an orderly exit, which saves.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;
    private bool _received;

    // A second signal is not held back, so that a hung game can still be ended.
    public QuitSignals() => _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !Interlocked.Exchange(ref _received, true);
        Arrived?.Invoke();
    }))];

    public bool Received => Volatile.Read(ref _received);

    /// <summary>Raised on the signal's own thread, so that a loop that sleeps can wake up to it rather than look for it.</summary>
    public event Action? Arrived;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }
}
