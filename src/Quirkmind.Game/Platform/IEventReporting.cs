namespace Quirkmind.Game.Platform;

public interface IAnalytics
{
    void Report(string name, string parameter, int value);
}

public interface ISocialEvents
{
    bool IsInitialized { get; }

    void Initialize(Action done);

    void ReportActivation();

    void Report(string name, int value);
}

public interface IAttribution
{
    /// <summary>The token is a secret: it is never written down.</summary>
    void Report(string token);
}
