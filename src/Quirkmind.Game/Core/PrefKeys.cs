namespace Quirkmind.Game.Core;

/// <summary>The keys of the preferences store. Saves depend on their spelling.</summary>
public static class PrefKeys
{
    /// <summary>The frontier: the highest unlocked level. Its absence marks the first run.</summary>
    public const string LevelCounter = "LevelCounter";

    /// <summary>Lamps.</summary>
    public const string PointCounter = "PointCounter";

    public const string HintCounter = "HintCounter";
    public const string SkipCounter = "SkipCounter";
    public const string Sound = "Sound";
    public const string Music = "Music";
    public const string Vibration = "Vibration";
    public const string PlayerLanguage = "PlayerLanguage";
    public const string IS_GDPR_ACCEPTED = "IS_GDPR_ACCEPTED";

    /// <summary>Present once the rate prompt has been scheduled.</summary>
    public const string RatePanel = "RatePanel";

    /// <summary>The gift bar in percent, which may exceed 100.</summary>
    public const string LAST_PROGRESS_AMOUNT = "LAST_PROGRESS_AMOUNT";

    public const string More_Ads = "More_Ads";

    /// <summary>The level whose hint has been paid for, until another level loads.</summary>
    public const string HintPaidLevel = "HintPaidLevel";
}
