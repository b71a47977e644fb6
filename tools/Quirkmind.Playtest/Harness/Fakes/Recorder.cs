/*
 * Collects outgoing calls in lists, in order of arrival, for a test to read; only names, tokens,
 * addresses and log messages are kept.
 */
namespace Quirkmind.Playtest.Harness;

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
        IsInitialized = true;
        done();
    }

    public void ReportActivation() => SocialEvents.Add("activation");

    /// <summary>
    /// The overloads differ only in their arguments, and this one alone feeds Events.
    /// </summary>
    public void Report(string name, string parameter, int value) => Events.Add(name);

    public void Report(string name, int value) => SocialEvents.Add(name);

    public void Report(string token) => Tokens.Add(token);

    public void Open(string address) => Links.Add(address);

    public void Write(LogLevel level, string message)
    {
        // Trace messages are dropped.
        if (level > LogLevel.Trace)
            Log.Add((level, message));
    }
}
