/*
 * Implements the game's device and service interfaces in memory, so that a session runs without a
 * phone and a test can look up afterwards what the game did. Some classes hold settings that a
 * test changes to play out a case, such as an unreachable network or a clipboard that fails;
 * others list the calls they receive. They share no state with one another.
 */
namespace Quirkmind.Playtest.Harness;

public sealed class MemoryPreferences : IPreferences
{
    /// <summary>
    /// Values are boxed as the type they were set with, and each getter accepts only its own type.
    /// </summary>
    private readonly Dictionary<string, object> _values = [];

    public int Saves { get; private set; }

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>
    /// A value of another type counts as missing: after SetFloat("x", 2), GetInt("x", 5) gives 5.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public float GetFloat(string key, float fallback = 0) => _values.GetValueOrDefault(key) as float? ?? fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => _values[key] = value;

    public void SetFloat(string key, float value) => _values[key] = value;

    public void SetString(string key, string value) => _values[key] = value;

    /// <summary>
    /// Only counts; the getters see a value as soon as it is set, saved or not.
    /// </summary>
    public void Save() => Saves++;
}

public sealed class FakePhone : IPhone
{
    public Language Language { get; set; } = Language.English;

    public OperatingSystemKind System { get; set; } = OperatingSystemKind.Android;

    public string AppIdentifier { get; set; } = "org.example.quirkmind";

    /// <summary>
    /// Stands still, so whatever is worked out from it comes out the same on each run.
    /// </summary>
    public DateTimeOffset Now { get; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public bool IsReachable { get; set; } = true;

    public bool IsWarmedUp { get; set; } = true;

    public List<Haptic> Impulses { get; } = [];

    public void LimitFrameRate(int framesPerSecond) { }

    public void KeepScreenAwake() { }

    public void Give(Haptic impulse) => Impulses.Add(impulse);
}

public sealed class FakeClipboard
{
    public bool Works { get; set; } = true;

    public string? Text { get; private set; }

    /// <summary>
    /// On failure Text keeps what was copied before.
    /// </summary>
    public bool Copy(string text)
    {
        if (Works)
            Text = text;
        return Works;
    }
}

/// <summary>Notes down all that the game sends out.</summary>
public sealed class Recorder : IAnalytics, ISocialEvents, IAttribution, ILinks, ILog
{
    public List<string> Events { get; } = [];

    public List<string> SocialEvents { get; } = [];

    public List<string> Tokens { get; } = [];

    public List<string> Links { get; } = [];

    public List<string> Sounds { get; } = [];

    public List<(LogLevel Level, string Message)> Log { get; } = [];

    public bool IsInitialized { get; private set; }

    public void Initialize(Action done)
    {
        // Set first, so that a callback which checks the flag finds it true.
        IsInitialized = true;
        // Called before Initialize returns, and after the flag is set, so the callback already
        // finds IsInitialized true.
        done();
    }

    public void ReportActivation() => SocialEvents.Add("activation");

    /// <summary>
    /// The arguments pick the list: three go to Events, a name and a value to SocialEvents, a lone
    /// token to Tokens. Parameters and values are dropped.
    /// </summary>
    public void Report(string name, string parameter, int value) => Events.Add(name);

    public void Report(string name, int value) => SocialEvents.Add(name);

    public void Report(string token) => Tokens.Add(token);

    public void Open(string address) => Links.Add(address);

    public void Write(LogLevel level, string message)
    {
        // Keeps only levels above Trace.
        if (level > LogLevel.Trace)
            Log.Add((level, message));
    }
}

public sealed class FakeNotifications : INotifications
{
    private int _lastId;

    public Dictionary<int, Reminder> Scheduled { get; } = [];

    public void RegisterChannel(NotificationChannel channel) { }

    public void CancelAllScheduled() => Scheduled.Clear();

    /// <summary>
    /// A cancelled id and one never sent both give Unknown.
    /// </summary>
    public NotificationStatus StatusOf(int id) => Scheduled.ContainsKey(id) ? NotificationStatus.Scheduled : NotificationStatus.Unknown;

    public int Send(Reminder reminder, string channelId)
    {
        // Ids start at 1 and aren't reused after a cancel, since nothing resets the counter.
        Scheduled[++_lastId] = reminder;
        return _lastId;
    }

    /// <summary>
    /// An id not in the table is added, and so becomes scheduled.
    /// </summary>
    public void Update(int id, Reminder reminder, string channelId) => Scheduled[id] = reminder;

    public void Cancel(int id) => Scheduled.Remove(id);
}
