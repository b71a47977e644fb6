namespace Quirkmind.Desktop.Storage;

internal static class AtomicFile
{
    /// <summary>Whatever happens meanwhile, the file holds either all of its old content or all of the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, Func<string, FileStream>? createFile = null)
    {
        var temporary = path + ".tmp";
        using (var file = (createFile ?? File.Create)(temporary))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
