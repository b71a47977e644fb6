namespace Quirkmind.Desktop.Storage;

/// <summary>A lock between processes. The system holds it, so it ends with its owner however that ends.</summary>
internal static class FileLock
{
    // The sharing violation of Windows, and EWOULDBLOCK elsewhere.
    private static readonly int Busy = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <returns>Null if someone else has the lock.</returns>
    public static IDisposable? TryTake(string path)
    {
        try
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (e.HResult == Busy)
        {
            return null;
        }
    }
}
