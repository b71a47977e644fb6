/*
 * Checks how a remotely served number reaches the preferences, and what is logged when it does
 * not. Most tests go through StartWith, which stores a known value and plugs in a Server whose
 * fetches stay open until Answer is called; a frame must then run before the game takes the result
 * in. The address test leaves that server out and lets the game fetch for itself in real time.
 */
using System.Net;
using System.Net.Sockets;
using Quirkmind.Engine.Input;

namespace Quirkmind.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Differs from the numbers served in the tests, so a value left alone can be told from one
    /// overwritten.
    /// </summary>
    private const int Stored = 7;

    /// <summary>
    /// With nothing served, the default of 0 is stored. A served number is cut to its low 32 bits,
    /// so 2^32 + 3 is stored as 3.
    /// </summary>
    [Theory]
    [InlineData(FetchStatus.Success, FetchFailure.None, 1L, 1, "Remote data loaded and ready")]
    [InlineData(FetchStatus.Success, FetchFailure.None, null, 0, "Remote data loaded and ready")]
    [InlineData(FetchStatus.Success, FetchFailure.None, (1L << 32) + 3, 3, "Remote data loaded and ready")]
    [InlineData(FetchStatus.Failure, FetchFailure.Throttled, 1L, Stored, "Fetch throttled until ")]
    [InlineData(FetchStatus.Failure, FetchFailure.Error, 1L, Stored, "Fetch failed for unknown reason")]
    [InlineData(FetchStatus.Pending, FetchFailure.None, 1L, Stored, "Latest Fetch call still pending.")]
    public void OnlyASuccessfulFetchChangesTheStoredValue(FetchStatus status, FetchFailure failure, long? served, int expected, string logged)
    {
        var server = new Server(served);
        var session = StartWith(server);
        server.Answer(0, new FetchInfo(status, failure));
        // The answer alone changes nothing; the value is written during the next frame.
        Assert.Equal(Stored, session.Prefs.GetInt(PrefKeys.More_Ads));

        session.Frame();
        Assert.Equal(expected, session.Prefs.GetInt(PrefKeys.More_Ads));
        Assert.Contains(session.Seen.Log, line => line.Message.StartsWith(logged));
    }

    [Fact]
    public void AnAnswerToAnEarlierSceneIsDropped()
    {
        var server = new Server(1);
        var session = StartWith(server);
        new Player(session).Tap("restart");
        // Fetch 0 belongs to the scene before the restart, so its success must leave the stored 7.
        // Fetch 1 belongs to the present scene and brings the 1.
        foreach (var (fetch, expected) in new[] { (0, Stored), (1, 1) })
        {
            server.Answer(fetch, new FetchInfo(FetchStatus.Success));
            session.Frame();
            Assert.Equal(expected, session.Prefs.GetInt(PrefKeys.More_Ads));
        }
    }

    [Fact]
    public void WithoutAServerTheValueStaysAndTheSpaceKeyLogsIt()
    {
        var session = StartWith(null);
        new Player(session).HoldKey(Key.Space, 0.2f);
        Assert.Contains(session.Seen.Log, line => line == (LogLevel.Info, "Remote configuration cannot start: NotConfigured"));
        // The key is held over a stretch of time, yet the value must be logged once.
        Assert.Single(session.Seen.Log, line => line == (LogLevel.Warning, $"More_Ads: {Stored}"));
    }

    /// <summary>
    /// Null means that no error may be logged. A blank address counts as not configured, while one
    /// that is malformed or of the wrong scheme is an error.
    /// </summary>
    public static TheoryData<string, string?> Addresses => new()
    {
        { "", null },
        { "  ", null },
        { "example.org/values", "Remote configuration cannot start: Unavailable" },
        { "ftp://example.org/values", "Remote configuration cannot start: Unavailable" },
        { $"http://{ClosedPort()}/values", "Fetch encountered an error." },
    };

    [Theory]
    [MemberData(nameof(Addresses))]
    public void OnlyARealFailureIsLoggedAsAnError(string address, string? error)
    {
        var session = Session.At(1);
        session.Settings.RemoteConfigUrl = address;
        session.Start();

        // The fetch goes on in real time, beside the frames.
        var end = DateTime.UtcNow.AddMinutes(1);
        // Waits for a line that settles the matter, for a minute at most, and runs frames
        // meanwhile so that the game can take the result in and log it.
        while (!session.Seen.Log.Exists(line => line.Message.StartsWith("Remote configuration cannot start") || line.Message.StartsWith("Fetch ")) && DateTime.UtcNow < end)
        {
            Thread.Sleep(10);
            session.Frame();
        }
        Assert.Equal(error is null ? [] : [error], session.Seen.Log.Where(line => line.Level == LogLevel.Error).Select(line => line.Message));
    }

    // Nothing listens there, so a connection is refused at once.
    private static string ClosedPort()
    {
        // Port 0 lets the system pick a free port. The listener closes on return, after its
        // address has been read, which leaves the port with no one behind it.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return listener.LocalEndpoint.ToString()!;
    }

    private static Session StartWith(Server? server)
    {
        var session = Session.At(1);
        // The stored value and the server must be in place before the start, which begins the
        // fetch.
        session.Prefs.SetInt(PrefKeys.More_Ads, Stored);
        session.RemoteValues = server;
        session.Start().Frame();
        return session;
    }

    /// <summary>Answers when the test says so.</summary>
    private sealed class Server(long? served) : IRemoteValues
    {
        /// <summary>
        /// One entry for each fetch in the order they began, so a test can answer an earlier one
        /// after a restart.
        /// </summary>
        private readonly List<TaskCompletionSource> fetches = [];
        private IReadOnlyDictionary<string, long> defaults = new Dictionary<string, long>();
        private long? active;

        public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

        public void Answer(int fetch, FetchInfo outcome)
        {
            // Set before the task completes, because code waiting on the task may run at once and
            // read it.
            LastFetch = outcome;
            // Failure alone makes the task throw. A pending outcome completes normally, so the
            // game has to look at the status.
            if (outcome.Status == FetchStatus.Failure)
                fetches[fetch].SetException(new IOException());
            else
                fetches[fetch].SetResult();
        }

        public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

        public void SetDefaults(IReadOnlyDictionary<string, long> values) => defaults = values;

        public Task FetchAsync(TimeSpan cacheAge)
        {
            // The game must ask for fresh values and accept none from a cache.
            Assert.Equal(TimeSpan.Zero, cacheAge);
            fetches.Add(new TaskCompletionSource());
            return fetches[^1].Task;
        }

        public void Activate() => active = served;

        /// <summary>
        /// Until Activate is called, or when nothing is served, the defaults answer; a key without
        /// a default throws.
        /// </summary>
        public long GetNumber(string key) => active ?? defaults[key];
    }
}
