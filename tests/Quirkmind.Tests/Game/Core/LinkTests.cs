/*
 * Follows each link from a press to the browser, and to the notice card that gives the address
 * when no browser opens. Reach builds a session in which the wanted panel is up and puts a
 * BrowserLinks with a fake opener into it. That opener records each address in the opened list and
 * answers whether the browser worked, so one flag chooses between the two outcomes. The tests then
 * press the link, let the session run and read the card's visible texts through Shown.
 */
using Quirkmind.Desktop.Services;
using Quirkmind.Game.Translation;

namespace Quirkmind.Tests;

/// <summary>The links of the consent panel, the settings and the rate prompt, opened by the desktop's own opener.</summary>
public sealed class LinkTests
{
    private const string NoBrowser = "No browser could open this page. To read it, type this address into a browser:";

    /// <summary>
    /// Filled by the fake opener even when it reports failure. The test framework makes a new
    /// instance for each case, so the list starts empty.
    /// </summary>
    private readonly List<string> opened = [];

    [Theory]
    [InlineData("consent", "Terms of Use", true)]
    [InlineData("consent", "Privacy Policy", false)]
    [InlineData("settings", "Rate", true)]
    [InlineData("settings", "Feedback", false)]
    [InlineData("settings", "Terms of Use", false)]
    [InlineData("settings", "Privacy Policy", true)]
    [InlineData("rate prompt", "star 5", true)]
    [InlineData("rate prompt", "star 5", false)]
    public void ADoubleClickOnALinkOpensItOnce(string panel, string link, bool browserWorks)
    {
        var (session, _) = Reach(panel, Language.English, browserWorks);
        // The spot is taken once, before the first click, so both clicks land on the same place
        // whatever the first one changes on screen. Hand is used directly to keep any time from
        // being run between them here.
        var (hand, spot) = (new Hand(session), new Reach(session.Find(link)).Spot);
        hand.Click(spot);
        hand.Click(spot);
        session.Run(0.45f);
        Assert.Single(opened);
        Assert.Equal(!browserWorks, Shows(session, "PanelNoBrowser"));

        // A click well after it is another, even before the rate prompt goes.
        if (browserWorks)
        {
            hand.Click(spot);
            Assert.Equal(2, opened.Count);
        }
    }

    /// <summary>
    /// The terms and privacy pages are local files beside the running program, while feedback and
    /// the store are web addresses, so both kinds reach the card.
    /// </summary>
    public static TheoryData<Language, string, string, string> Unopened => new()
    {
        { Language.German, "consent", "Terms of Use", PagePath("terms.html") },
        { Language.Japanese, "settings", "Privacy Policy", PagePath("privacy.html") },
        { Language.Russian, "settings", "Feedback", "https://example.org/quirkmind/feedback" },
        { Language.Turkish, "rate prompt", "star 5", "https://example.org/quirkmind" },
    };

    [Theory]
    [MemberData(nameof(Unopened))]
    public void WithNoBrowserACardGivesTheAddressInThePlayersLanguage(Language language, string panel, string link, string address)
    {
        var (session, player) = Reach(panel, language, browserWorks: false);
        player.Tap(link).Wait(0.5f);

        // A local page has to exist on disk, or the card would send the player to nothing. A web
        // address is only checked for its scheme.
        Assert.True(File.Exists(address) || address.StartsWith("https://"));
        var texts = Shown(session, "PanelNoBrowser");
        // Shown returns the texts in tree order: the notice, the address, the button. The address
        // may be broken over several lines, so its line breaks are taken out before comparing.
        Assert.Equal([Localization.GetEquivalent(NoBrowser, language), address, Localization.GetEquivalent("OK", language)], [texts[0], texts[1].Replace("\n", ""), texts[2]]);
        Assert.Contains(session.Seen.Log, line => line.Message.StartsWith("No browser could open"));

        player.Tap("OK").Wait(0.5f);
        Assert.False(Shows(session, "PanelNoBrowser"));
        if (panel != "rate prompt")
            player.ExpectShown(panel == "consent" ? "PanelConsent" : "PanelSettings");
    }

    /// <summary>
    /// Comes to 235 characters, long enough to test the fitting, yet it still has to be shown
    /// whole.
    /// </summary>
    private static readonly string Long = "https://example.org/" + string.Concat(Enumerable.Repeat("a-page-named-at-length/", 8)) + "feedback?from=quirkmind&lang=de";

    /// <summary>
    /// The second value is the text expected on the card, or null where the address must be
    /// shortened. In the third row %D0%A1 becomes a Cyrillic letter and %20 a space, while %0A
    /// stays escaped, since a decoded one would be a line break.
    /// </summary>
    public static TheoryData<string, string?> LongAddresses => new()
    {
        { Long, Long },
        { "https://example.org/Спасённые-игры/プレイヤー/feedback?a=\"b c\"", "https://example.org/Спасённые-игры/プレイヤー/feedback?a=\"b c\"" },
        { "https://example.org/%D0%A1?q=%20%0A", "https://example.org/С?q= %0A" },
        { "https://example.org/feedback?" + new string('x', 800), null },
    };

    /// <summary>Shown as it would be typed; when too long for any size, its middle gives way.</summary>
    [Theory]
    [MemberData(nameof(LongAddresses))]
    public void AnyAddressFitsItsBox(string address, string? whole)
    {
        var (session, player) = Reach("settings", Language.English, browserWorks: false, feedback: address);
        player.Tap("Feedback").Wait(0.5f);

        // In every language.
        Assert.Empty(TextCheck.Problems(session.Find("link notice")));
        var shown = Shown(session, "PanelNoBrowser")[1].Replace("\n", "");
        if (whole is not null)
            Assert.Equal(whole, shown);
        else
            Assert.Matches("^https://example.org/feedback[?]x+…x+$", shown);
    }

    private (Session, Player) Reach(string panel, Language language, bool browserWorks, string? feedback = null)
    {
        // The rate prompt comes once, to a player who reaches level 4 for the first time.
        var session = panel == "rate prompt" ? new Session { Settings = { isGDPROn = false } } : Session.At(1, language);
        // The opener, addresses and preferences are all put in place before Start below, so the
        // first panel already meets them.
        session.Links = new BrowserLinks(session.World, url =>
        {
            opened.Add(url);
            return Task.FromResult(browserWorks);
        });
        if (feedback is not null)
            session.Settings.FeedbackUrl = feedback;
        if (panel == "consent")
            session.Prefs.SetInt(PrefKeys.IS_GDPR_ACCEPTED, 0);
        if (panel == "rate prompt")
        {
            // This session was made without a language, unlike the one from Session.At, so the
            // language goes in through the preferences.
            session.Prefs.SetString(PrefKeys.PlayerLanguage, language.ToString());
            session.Prefs.SetInt(PrefKeys.LevelCounter, 4);
        }

        var player = new Player(session.Start());
        if (panel == "settings")
            player.Tap("settings");
        // The prompt appears about a second after the start, so the wait has to be longer than
        // that.
        if (panel == "rate prompt")
            player.Wait(1.5f);
        return (session, player);
    }

    private static bool Shows(Session session, string name) => session.World.Root.Tree().Any(node => node.Name == name && node.IsVisible);

    private static string PagePath(string name) => Path.Combine(AppContext.BaseDirectory, "Pages", name);

    private static List<string> Shown(Session session, string name) =>
        [.. session.Find(name).Tree().Where(node => node.IsVisible).Select(node => node.Find<Label>()?.Text).OfType<string>()];
}
