namespace Quirkmind.Desktop.Storage;

internal static class AtomicFile
{
    /// <summary>Whatever happens meanwhile, the file holds either all of its old content or all of the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, Func<string, FileStream>? createFile = null)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var file = (createFile ?? File.Create)(temporary))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (DataFolder.IsFileError(e))
        {
            // On a full disk the half-written copy would only take room that the next try needs.
            try
            {
                File.Delete(temporary);
            }
            catch (Exception again) when (DataFolder.IsFileError(again))
            {
            }
            throw;
        }
    }
}
