namespace Quirkmind.Desktop.Startup;

/// <summary>The game cannot start. The message is the one plain line that the user sees.</summary>
/// <remarks>Each failure is named here, whichever layer meets it, so that they all read alike.</remarks>
public sealed class StartupException : Exception
{
    private StartupException(string message) : base(message) { }

    public static StartupException AlreadyRunning(string folder) => new($"Quirkmind is already running on {folder}.");

    /// <param name="problem">Never a value from the file, which might be a secret.</param>
    public static StartupException UnusableFile(string path, string problem) => new($"Cannot use {path}: {problem}.");

    public static StartupException NoWindow(string? reason) => new($"Cannot open a window: {reason}.");

    public static StartupException CannotDraw(string? reason) => new($"Cannot draw in the window: {reason}.");
}
