namespace Quirkmind.Playtest.Harness;

public sealed class PlaytestFailure(string message) : Exception(message);
