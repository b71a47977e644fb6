using System.Text;

namespace Quirkmind.Desktop.Storage;

/// <summary>
/// Appends lines, each handed to the system at once. A full file replaces the one before it as NAME.old,
/// so the newest lines are always under the same name.
/// </summary>
internal sealed class CappedFile(DataFolder folder, string path, long maxBytes)
{
    public const long DefaultMaxBytes = 1 << 20;

    private readonly Lock writing = new();

    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (writing)
        {
            folder.TryWrite(() =>
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                {
                    file.MoveTo(path + ".old", overwrite: true);
                }
                File.AppendAllBytes(path, bytes);
            });
        }
    }
}
