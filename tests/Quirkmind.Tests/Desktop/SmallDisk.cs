using System.Diagnostics;

namespace Quirkmind.Tests;

/// <summary>A real disk of 400 KB in memory, which a test fills to the last page, where this machine lets a test mount one.</summary>
public sealed class SmallDisk : IDisposable
{
    private const int Page = 4096;

    private static readonly Lazy<string?> Refusal = new(() =>
    {
        try
        {
            using var trial = new SmallDisk();
            return null;
        }
        catch (InvalidOperationException refused)
        {
            return refused.Message;
        }
    });

    public SmallDisk()
    {
        Root = Directory.CreateTempSubdirectory("quirkmind-disk-").FullName;
        if (!Run("mount", "-t", "tmpfs", "-o", "size=400k", "tmpfs", Root))
        {
            Directory.Delete(Root);
            throw new InvalidOperationException("This machine lets no test mount a disk.");
        }
    }

    /// <summary>Why no disk can be had here; null if one can.</summary>
    public static string? Unavailable => Refusal.Value;

    public string Root { get; }

    private string Filler => Path.Combine(Root, "filler");

    /// <summary>Takes all the room but <paramref name="pages"/> pages.</summary>
    public void Fill(int pages = 0)
    {
        var block = new byte[Page];
        using (var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            try
            {
                while (true)
                    filler.Write(block);
            }
            catch (IOException)
            {
            }
        }
        var file = new FileInfo(Filler);
        using (var filler = file.Open(FileMode.Open))
            filler.SetLength(Math.Max(0, file.Length / Page * Page - pages * Page));
    }

    public void Free() => File.Delete(Filler);

    public void Dispose()
    {
        Run("umount", Root);
        Directory.Delete(Root, recursive: true);
    }

    private static bool Run(string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}

/// <summary>A test that needs a <see cref="SmallDisk"/>, and is skipped where none can be mounted.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.Unavailable;
}
