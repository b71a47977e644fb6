/*
 * Checks when the consent panel and the rate prompt come up, when they stay away and what their
 * buttons store or open. Both depend on the preferences a session starts with: consent on its
 * accepted flag, the rate prompt on the level reached. Timing matters throughout, so the tests set
 * Player's pace and waits to look at a panel just before and just after it should change.
 */
using Quirkmind.Game.Art;

namespace Quirkmind.Tests;

public sealed class PromptTests
{
    [Fact]
    public void ConsentIsAskedAtEveryStartUntilItIsGiven()
    {
        var videos = new FakeVideos();
        var session = new Session { Videos = videos }.Start();
        var player = new Player(session).ExpectOutOfReach("settings").Tap("close consent").ExpectHidden("PanelConsent");
        Assert.False(session.Prefs.Has(PrefKeys.IS_GDPR_ACCEPTED));

        // With no pause after the tap the panel is still seen closing. Consent is already stored
        // by then and the button is dead, so a second press cannot accept again.
        player.Tap("restart").Pace(0).Tap("Accept").ExpectShown("PanelConsent");
        Assert.Equal((1, false), (session.Prefs.GetInt(PrefKeys.IS_GDPR_ACCEPTED), session.Find("Accept").Button.Interactable));
        // The start and the restart each pass on the missing consent, and Accept passes on the
        // given one.
        Assert.Equal(["consent False", "consent False", "consent True"], videos.Calls.Where(call => call.StartsWith("consent")));
        player.Wait(0.5f).ExpectHidden("PanelConsent").Pace(1).Tap("restart").ExpectHidden("PanelConsent");
    }

    [Fact]
    public void ConsentCanBeSwitchedOff()
    {
        var session = new Session { Settings = { isGDPROn = false } }.Start();
        new Player(session).ExpectHidden("PanelConsent");
        Assert.False(session.Prefs.Has(PrefKeys.IS_GDPR_ACCEPTED));
    }

    [Fact]
    public void TheRatePromptComesOnceAtLevelFourAndCanBeDismissed()
    {
        new Player(FirstVisitTo(3)).Wait(2).ExpectHidden("PanelRate");
        // The prompt has to appear between 0.9 and 1.1 seconds after the start.
        new Player(FirstVisitTo(4)).Wait(0.9f).ExpectHidden("PanelRate").Wait(0.2f).Tap("No, Thanks").ExpectHidden("PanelRate")
            .Tap("restart").Wait(1).ExpectHidden("PanelRate");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void StarsLightUpAndOnlyFiveOpenTheStore(int stars)
    {
        var session = FirstVisitTo(4);
        // The panel outlasts the tap's pace of 0.8 seconds, which leaves time to see the stars,
        // and is gone 0.3 seconds later.
        new Player(session).Wait(1.5f).Pace(0.8f).Tap($"star {stars}").ExpectShown("PanelRate").Wait(0.3f).ExpectHidden("PanelRate");
        // Pressing star 3 must light exactly 1, 2 and 3.
        Assert.Equal(Enumerable.Range(1, stars), Enumerable.Range(1, 5).Where(star => session.Find($"star {star}").Children[0].Tint == Palette.Yellow));
        Assert.Equal(stars == 5 ? [session.Settings.StoreUrl] : [], session.Seen.Links);
    }

    private static Session FirstVisitTo(int level)
    {
        var session = new Session { Settings = { isGDPROn = false } };
        session.Prefs.SetInt(PrefKeys.LevelCounter, level);
        return session.Start();
    }
}
