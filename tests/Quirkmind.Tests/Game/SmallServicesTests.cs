/*
 * Checks the reminders left on the phone, the number fetched from a remote server at start, and
 * sharing. The fetch tests begin with StartWith, which stores a known value before the game runs,
 * and then decide through Server when and how each fetch ends. An answer is taken up in a later
 * frame, so they run one before reading the preference. The reminder tests read the game's own
 * text tables by field name through Texts.
 */
using Quirkmind.Engine;
using Quirkmind.Engine.Input;
using Quirkmind.Game.Core;
using Quirkmind.Game.Platform;
using Quirkmind.Game.Services;
using Quirkmind.Playtest.Harness;

namespace Quirkmind.Tests.Game;

public sealed class SmallServicesTests
{
    /// <summary>
    /// Differs from 0, 1 and 3, the values a fetch may write in these tests, so an untouched
    /// preference can be told from an overwritten one.
    /// </summary>
    private const int Stored = 7;

    [Theory]
    [InlineData(Language.Turkish, "TR")]
    [InlineData(Language.Chinese, "CH")]
    [InlineData(Language.Other, "ENG")]
    public void EveryStartLeavesEightRemindersInTheDevicesLanguage(Language device, string table)
    {
        // The session is set up in German and the phone then given another language, so reminders
        // that followed the former would fail.
        var session = Session.At(1, Language.German);
        session.Phone.Language = device;
        // The restart starts the level a second time, and still only eight reminders may be left.
        new Player(session.Start()).Tap("restart");

        var reminders = session.Notifications.Scheduled.OrderBy(entry => entry.Key).Select(entry => entry.Value).ToList();
        Assert.Equal([1, 3, 5, 7, 14, 30, 45, 60], reminders.Select(reminder => (reminder.FireTime - session.Phone.Now).TotalDays));
        // Zip pairs each title with the text at the same index, so a title above another
        // reminder's text fails.
        Assert.All(reminders, reminder => Assert.Contains((reminder.Title, reminder.Text), Texts($"TITLE_{table}").Zip(Texts($"TEXT_{table}"))));
    }

    [Fact]
    public void EveryLanguageHasFifteenRemindersAndTheSamePuzzles()
    {
        Session.Playing(1);
        // These four entries must read the same in each table as in the English one.
        string[] Shared(string table) => [Texts($"TEXT_{table}")[9], Texts($"TEXT_{table}")[10], Texts($"TEXT_{table}")[12], Texts($"TITLE_{table}")[14]];
        foreach (var table in "ENG TR ESP DE RU POR CH FR JP AR KOR IT".Split())
        {
            Assert.Equal(30, Texts($"TITLE_{table}").Concat(Texts($"TEXT_{table}")).Count(text => !string.IsNullOrWhiteSpace(text)));
            Assert.Equal(Shared("ENG"), Shared(table));
        }
    }

    /// <summary>
    /// A null stands for a key the server doesn't serve, which leaves the default, 0. The value (1L
    /// &lt;&lt; 32) + 3 doesn't fit an int; only its low 32 bits are kept, which gives 3.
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
        // Completing the fetch alone must not write anything; the value changes only once a frame
        // has run.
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
        // Fetch 0 belongs to the scene before the restart and fetch 1 to the one after it. Both
        // succeed with 1, but only the second may replace the stored 7.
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
        Assert.Contains(session.Seen.Log, line => line.Level == LogLevel.Error && line.Message.EndsWith("Unavailable"));
        // Exactly one such line may appear, however many frames the key is held for.
        Assert.Single(session.Seen.Log, line => line == (LogLevel.Warning, $"More_Ads: {Stored}"));
    }

    [Theory]
    [InlineData(OperatingSystemKind.Android, "https://example.org/d", "Quirkmind! https://example.org/d?id=org.example.other")]
    [InlineData(OperatingSystemKind.Android, "https://example.org/d?hl=en", "Quirkmind! https://example.org/d?hl=en&id=org.example.other")]
    [InlineData(OperatingSystemKind.Ios, "", "Quirkmind!  https://example.org/app/quirkmind")]
    [InlineData(OperatingSystemKind.Other, "", null)]
    public void TheSharedTextDependsOnTheSystem(OperatingSystemKind system, string detailsPage, string? expected)
    {
        var session = Session.At(1);
        (session.Phone.System, session.Phone.AppIdentifier, session.Settings.AndroidDetailsUrl) = (system, "org.example.other", detailsPage);
        new Player(session.Start()).Tap("settings").Tap("Share");
        // Only the Android rows build on the details page. The iOS text has its own address
        // although that setting is empty, and Other copies nothing.
        Assert.Equal(expected, session.Clipboard.Text);
        Assert.Single(session.Seen.Events, "ShareScore");
    }

    [Fact]
    public void TheShareCardTellsWhetherTheTextWasCopied()
    {
        var session = Session.Playing(1);
        var player = new Player(session).Tap("settings").Tap("Share").ExpectShown("copied").ExpectOutOfReach("Music");
        Assert.Empty(TextCheck.Problems(session.Find("share sheet")));
        session.Clipboard.Works = false;
        player.Tap("OK").Tap("Share").ExpectShown("not copied");
    }

    /// <summary>
    /// GetField finds public fields only, and a misspelt name gives null, so the test stops with an
    /// exception rather than comparing nothing.
    /// </summary>
    private static string[] Texts(string field) => (string[])typeof(NotificationTexts).GetField(field)!.GetValue(NotificationTexts.instance)!;

    /// <summary>
    /// The preference and the server must be in place before Start, because the fetch belongs to
    /// the start of the scene. With null there is no server at all.
    /// </summary>
    private static Session StartWith(Server? server)
    {
        var session = Session.At(1);
        session.Prefs.SetInt(PrefKeys.More_Ads, Stored);
        session.RemoteValues = server;
        session.Start().Frame();
        return session;
    }

    /// <summary>Answers when the test says so.</summary>
    private sealed class Server(long? served) : IRemoteValues
    {
        /// <summary>
        /// One entry for each FetchAsync call, in order, so index 0 is the first scene's fetch.
        /// </summary>
        private readonly List<TaskCompletionSource> fetches = [];
        private IReadOnlyDictionary<string, long> defaults = new Dictionary<string, long>();
        /// <summary>
        /// Stays null until Activate, and after it too if nothing is served; GetNumber then falls
        /// back to the defaults.
        /// </summary>
        private long? active;

        public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

        /// <summary>
        /// Ends the given fetch, which must have been asked for already and can be answered only
        /// once. LastFetch is set first, because code awaiting the task may run inside SetResult or
        /// SetException and read it there.
        /// </summary>
        public void Answer(int fetch, FetchInfo outcome)
        {
            LastFetch = outcome;
            // Only a failure faults the task. A Pending outcome completes it normally, so the
            // caller has to look at LastFetch to tell it from a success.
            if (outcome.Status == FetchStatus.Failure)
                fetches[fetch].SetException(new IOException());
            else
                fetches[fetch].SetResult();
        }

        public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

        public void SetDefaults(IReadOnlyDictionary<string, long> values) => defaults = values;

        public Task FetchAsync(TimeSpan cacheAge)
        {
            Assert.Equal(TimeSpan.Zero, cacheAge);
            fetches.Add(new TaskCompletionSource());
            return fetches[^1].Task;
        }

        public void Activate() => active = served;

        public long GetNumber(string key) => active ?? defaults[key];
    }
}
