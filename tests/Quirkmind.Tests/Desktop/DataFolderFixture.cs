using System.Collections.Concurrent;
using Quirkmind.Desktop.Storage;

namespace Quirkmind.Tests;

/// <summary>Gives each test a data folder of its own, and keeps what was said about it.</summary>
public abstract class DataFolderFixture : IDisposable
{
    protected DataFolderFixture() => Folder = new DataFolder(Directory.CreateTempSubdirectory("quirkmind-").FullName, Warnings.Enqueue);

    protected DataFolder Folder { get; }

    protected ConcurrentQueue<string> Warnings { get; } = new();

    protected LogLines Log { get; } = new();

    public void Dispose() => Directory.Delete(Folder.Root, recursive: true);

    protected sealed class LogLines : ConcurrentQueue<string>, ILog
    {
        public void Write(LogLevel level, string message) => Enqueue(message);
    }
}
