namespace Quirkmind.Desktop.Storage;

/// <summary>The game cannot start. The message is the one plain line that the user sees.</summary>
public sealed class StartupException(string message) : Exception(message);
