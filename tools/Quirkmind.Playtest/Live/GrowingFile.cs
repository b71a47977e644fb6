/*
 * Returns the complete lines added since the last call, leaving a half-written one for a later
 * call.
 */
using System.Text;

namespace Quirkmind.Playtest.Live;

/// <summary>Follows a size-capped file that another process appends lines to.</summary>
internal sealed class GrowingFile(string path)
{
    private int _read;

    public string[] NewLines()
    {
        try
        {
            using var file = File.OpenHandle(path, share: FileShare.ReadWrite | FileShare.Delete);
            var length = (int)RandomAccess.GetLength(file);
            // A file shorter than the offset has started afresh, so it is read from the top.
            if (length < _read)
                _read = 0;

            var fresh = new byte[length - _read];
            RandomAccess.Read(file, fresh, _read);
            // For "ab\ncd" this is 3, leaving "cd" unread. With no newline it is 0.
            var whole = Array.LastIndexOf(fresh, (byte)'\n') + 1;
            _read += whole;
            return Encoding.UTF8.GetString(fresh, 0, whole).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }
        catch (FileNotFoundException)
        {
            return [];
        }
    }
}
