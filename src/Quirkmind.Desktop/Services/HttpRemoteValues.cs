/*
 * Fetches named whole numbers from a web address and answers lookups from them, with defaults to
 * fall back on. FetchAsync downloads on a pool thread and leaves the result in fetched, which
 * GetNumber does not see until Activate makes it active. The outcome in lastFetch decides whether
 * the next call is skipped, refused or sent. Threads share these fields without a lock: they are
 * volatile, and a dictionary is replaced whole, not changed once it is published.
 */
using System.Net;
using System.Text.Json;
using Values = System.Collections.Generic.IReadOnlyDictionary<string, long>;

namespace Quirkmind.Desktop.Services;

/// <summary>Gets one JSON object of whole numbers. With no address the service is off; with any but http or https, unavailable.</summary>
public sealed class HttpRemoteValues(string address, TimeSpan? timeout = null) : IRemoteValues
{
    private const int MaxBodyBytes = 64 * 1024;
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan DefaultThrottle = TimeSpan.FromMinutes(1);

    private readonly Uri? server = WebAddress.Parse(address);
    /// <summary>
    /// Kept apart from server, which is null in both cases: a blank address is not configured,
    /// while an ftp one is configured but unavailable.
    /// </summary>
    private readonly bool isConfigured = !string.IsNullOrWhiteSpace(address);
    private volatile FetchInfo lastFetch = new(FetchStatus.Pending);
    private volatile Values defaults = new Dictionary<string, long>();
    /// <summary>
    /// Null until a fetch succeeds. A failed fetch leaves the earlier values here.
    /// </summary>
    private volatile Values? fetched;
    private volatile Values? active;

    public FetchInfo LastFetch => lastFetch;

    public Task<DependencyStatus> CheckDependenciesAsync() =>
        Task.FromResult(!isConfigured ? DependencyStatus.NotConfigured : server is null ? DependencyStatus.Unavailable : DependencyStatus.Available);

    /// <summary>
    /// Copied, so later changes to the caller's dictionary do not show through.
    /// </summary>
    public void SetDefaults(Values defaults) => this.defaults = new Dictionary<string, long>(defaults);

    public Task FetchAsync(TimeSpan cacheAge)
    {
        var last = lastFetch;
        var now = DateTimeOffset.UtcNow;
        // With a cache age of an hour, a success twenty minutes old ends the call without a
        // request. An age of zero skips this check, but not the throttle below.
        if (last.Status == FetchStatus.Success && cacheAge > TimeSpan.Zero && now - last.FetchTime < cacheAge)
        {
            return Task.CompletedTask;
        }
        if (now < last.ThrottledUntil)
        {
            return Task.FromException(new ThrottledException(last.ThrottledUntil));
        }
        // Set before the work is queued; set afterwards, it could overwrite the outcome of a quick
        // fetch.
        lastFetch = new FetchInfo(FetchStatus.Pending);
        // Even setting up a request takes longer than a frame.
        return Task.Run(FetchNowAsync);
    }

    public void Activate() => active = fetched;

    /// <summary>
    /// Looks in the active values, then in the defaults, and gives 0 for a key in neither.
    /// </summary>
    public long GetNumber(string key) =>
        active is { } values && values.TryGetValue(key, out var number) ? number : defaults.GetValueOrDefault(key);

    private async Task FetchNowAsync()
    {
        try
        {
            fetched = Parse(await DownloadAsync());
            lastFetch = new FetchInfo(FetchStatus.Success, FetchTime: DateTimeOffset.UtcNow);
        }
        catch (ThrottledException e)
        {
            lastFetch = new FetchInfo(FetchStatus.Failure, FetchFailure.Throttled, ThrottledUntil: e.Until);
            throw;
        }
        catch (Exception e)
        {
            lastFetch = new FetchInfo(FetchStatus.Failure, FetchFailure.Error);
            // Wrapped, as a timeout would otherwise leave the task cancelled and not faulted.
            throw new HttpRequestException("The remote values could not be fetched.", e);
        }
    }

    private async Task<string> DownloadAsync()
    {
        // A body over 64 KiB makes the request throw, which FetchNowAsync records as an ordinary
        // error.
        using var client = new HttpClient { Timeout = timeout ?? DefaultTimeout, MaxResponseContentBufferSize = MaxBodyBytes };
        using var response = await client.GetAsync(server);
        if (response.StatusCode == HttpStatusCode.TooManyRequests)
        {
            var retry = response.Headers.RetryAfter;
            // The server may name a date or a delay: a delay of 120 seconds means two minutes from
            // now. With neither, the wait is one minute.
            throw new ThrottledException(retry?.Date ?? DateTimeOffset.UtcNow + (retry?.Delta ?? DefaultThrottle));
        }
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }

    /// <summary>
    /// Keeps the numbers that fit a long; of a repeated name the last counts. Other entries are
    /// passed over unless the name has a default: with a default for "a", a value of 1.5 for it
    /// fails the whole fetch, while text under an unknown name is ignored.
    /// </summary>
    private Dictionary<string, long> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, long>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt64(out var number))
            {
                values[entry.Name] = number;
            }
            else if (defaults.ContainsKey(entry.Name))
            {
                // Passing over it would let the default replace a good stored value.
                throw new JsonException($"\"{entry.Name}\" is not a whole number.");
            }
        }
        return values;
    }

    private sealed class ThrottledException(DateTimeOffset until) : Exception($"The server asked to be left alone until {until:u}.")
    {
        public DateTimeOffset Until => until;
    }
}
