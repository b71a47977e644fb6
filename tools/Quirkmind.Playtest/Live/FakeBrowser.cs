namespace Quirkmind.Playtest.Live;

/// <summary>Stands in for the system's browser for the programs that a display starts from now on, and counts the links that they open.</summary>
internal sealed class FakeBrowser : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quirkmind-browser-");

    public FakeBrowser(VirtualDisplay display)
    {
        var opener = Path.Combine(_folder.FullName, "xdg-open");
        File.WriteAllText(opener, $"#!/bin/sh\necho \"$1\" >> '{OpenedPath}'\n");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        display.Set("PATH", $"{_folder.FullName}:{Environment.GetEnvironmentVariable("PATH")}");
    }

    public int Opened => File.Exists(OpenedPath) ? File.ReadAllLines(OpenedPath).Length : 0;

    private string OpenedPath => Path.Combine(_folder.FullName, "opened");

    public void Dispose() => _folder.Delete(recursive: true);
}
