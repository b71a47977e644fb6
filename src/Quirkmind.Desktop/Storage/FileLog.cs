/*
 * Stamps each message with the local time and its level and appends it to a capped file, dropping
 * trace messages unless tracing was asked for.
 */
namespace Quirkmind.Desktop.Storage;

/// <summary>The debug log. Any thread may write to it.</summary>
public sealed class FileLog(DataFolder folder, bool trace = false, long maxBytes = CappedFile.DefaultMaxBytes) : ILog
{
    private readonly CappedFile file = new(folder, folder.LogPath, maxBytes);

    public void Write(LogLevel level, string message)
    {
        if (trace || level != LogLevel.Trace)
        {
            file.AppendLine($"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}");
        }
    }
}
