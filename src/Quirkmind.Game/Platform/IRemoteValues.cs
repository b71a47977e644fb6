namespace Quirkmind.Game.Platform;

public enum DependencyStatus
{
    Unavailable,
    Available,

    /// <summary>No server was named, which is how the service is left off.</summary>
    NotConfigured,
}

public enum FetchStatus { Pending, Success, Failure }

public enum FetchFailure { None, Throttled, Error }

public sealed record FetchInfo(
    FetchStatus Status,
    FetchFailure Failure = FetchFailure.None,
    DateTimeOffset FetchTime = default,
    DateTimeOffset ThrottledUntil = default);

/// <summary>Values that a server may change. Its tasks finish on any thread and never block the caller.</summary>
public interface IRemoteValues
{
    FetchInfo LastFetch { get; }

    Task<DependencyStatus> CheckDependenciesAsync();

    void SetDefaults(IReadOnlyDictionary<string, long> defaults);

    /// <summary>Asks the server unless the last answer is younger than <paramref name="cacheAge"/>. Faults on a failure.</summary>
    Task FetchAsync(TimeSpan cacheAge);

    /// <summary>Makes the fetched values the ones that are read.</summary>
    void Activate();

    long GetNumber(string key);
}
