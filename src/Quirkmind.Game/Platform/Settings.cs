namespace Quirkmind.Game.Platform;

/// <summary>The switches, addresses and keys of a build. A class, so that printing it never shows a key.</summary>
public sealed class Settings
{
    /// <summary>Off gives a new player 500 hint and skip tokens.</summary>
    public bool BuildState { get; set; } = true;

    public bool isGDPROn { get; set; } = true;

    public bool customLevel { get; set; }

    public int customLevelNum { get; set; } = 1;

    /// <summary>Grants video rewards at once.</summary>
    public bool withNoAds { get; set; }

    public bool adDebugger { get; set; }

    public string StoreUrl { get; set; } = "https://example.org/quirkmind";

    public string FeedbackUrl { get; set; } = "https://example.org/quirkmind/feedback";

    public string TermsUrl { get; set; } = "page:terms";

    public string PrivacyUrl { get; set; } = "page:privacy";

    public string ConsentTermsUrl { get; set; } = "page:terms";

    public string ConsentPrivacyUrl { get; set; } = "page:privacy";

    public string IosStoreUrl { get; set; } = "https://example.org/app/quirkmind";

    /// <summary>The store's details page, to which the app's identifier is added as "id".</summary>
    public string AndroidDetailsUrl { get; set; } = "https://example.org/store/details";

    /// <summary>Empty means that remote configuration is unavailable.</summary>
    public string RemoteConfigUrl { get; set; } = "";

    /// <summary>Asks the operating system whether there is a network before a video.</summary>
    public bool CheckNetwork { get; set; }

    public bool TraceLog { get; set; }

    /// <summary>For testing: the window draws through OpenGL even where that is only emulated, and slower than in memory.</summary>
    public bool AllowSoftwareGlForTesting { get; set; }

    public string sdkKey { get; set; } = "";

    public string RewardedAdUnitId { get; set; } = "";

    public string AttributionToken { get; set; } = "";
}
