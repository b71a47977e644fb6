/*
 * Follows a rewarded video from the hint button to the lamps it pays. Two tests let the game play
 * its own cartoon and only pass time; most others go through StartWithFake and raise the ad events
 * themselves on the fake's Listener. Lamps, the music and the recorded calls and events are what
 * they compare, with a balance of 25 before a video and 75 after a paid one.
 */
namespace Quirkmind.Tests;

public sealed class VideoTests : LoopFixture
{
    private readonly FakeVideos _fake = new();

    /// <summary>
    /// Compares whole strings, so only loads of the ad unit named in StartWithFake are counted.
    /// </summary>
    private int Loads => _fake.Calls.Count("load unit".Equals);

    [Fact]
    public void ANewPlayerWatchesTheCartoonAndAffordsAHint()
    {
        Start();
        Player.Tap("hint").Tap("Watch").ExpectOutOfReach("hint").Tap("cartoon").Wait(2.5f);
        Assert.Equal((25, false, true), (Lamps, SFXMenager.instance.IsMusicPlaying, Session.Game.IsStageCovered));

        // Brings the cartoon to three seconds: at 2.5 nothing is paid and the music is still off,
        // at 3 both have changed.
        Session.Run(0.5f);
        Assert.Equal((75, true), (Lamps, SFXMenager.instance.IsMusicPlaying));
        Assert.Contains("+50", TextsOn("PanelShowcase"));
        // Subset takes the larger set first: both sounds must have been heard, and others may have
        // been.
        Assert.Subset(Session.Seen.Sounds.ToHashSet(), new HashSet<string> { "cat", "light" });

        Player.Wait(2).Tap("hint").ExpectShown("PanelHint");
        // The hint costs what the video paid: 75 - 50 = 25.
        Assert.Equal(25, Lamps);
        Assert.Equal(["LEVEL_1_HINT", "Ads_Rewarded_Gösterildi", "LEVEL_1_GET_VIDEO_HINT", "LEVEL_1_HINT"], Session.Seen.Events.Skip(1));
        Assert.Equal(["activation", "rewarded_show"], Session.Seen.SocialEvents);
    }

    [Fact]
    public void ClosingEarlyPaysNothingAndTheNextVideoIsReady()
    {
        Start();
        Player.Tap("hint").Tap("Watch").Wait(3).Tap("close video").Wait(3);
        Assert.Equal((25, true), (Lamps, SFXMenager.instance.IsMusicPlaying));

        Player.Tap("restart").Tap("hint").Tap("Watch").Wait(5);
        Assert.Equal(75, Lamps);
    }

    [Fact]
    public void OfflineOnlyTheNoticeShows()
    {
        StartWithFake(ready: true);
        Session.Phone.IsReachable = false;
        Player.Tap("Watch").ExpectShown("PanelNoConnection").Tap("OK").ExpectShown("PanelVideoWatch");

        // The calls end with the first load, so the tap while offline asked nothing more of the
        // fake.
        Assert.Equal(["consent True", "key secret-key", "initialize", "load unit"], _fake.Calls);
    }

    [Fact]
    public void WithNoVideoReadyItSaysSoAndEachFailedLoadIsRetried()
    {
        StartWithFake(ready: false);
        Player.Tap("Watch").ExpectShown("PanelFailedLoadAds").ExpectHidden("PanelVideoWatch").Tap("OK");

        // Two loads are already counted before the first failure is raised; each failure must then
        // add exactly one.
        for (var loads = 2; loads < 5; loads++)
        {
            _fake.Listener.OnRewardedAdFailedEvent(204);
            // The two runs bracket the retry: none after 2.9 seconds, one by 3.1.
            Session.Run(2.9f);
            Assert.Equal(loads, Loads);
            Session.Run(0.2f);
            Assert.Equal(loads + 1, Loads);
        }
    }

    [Fact]
    public void AVideoThatFailsToDisplayGivesTheMusicBack()
    {
        StartWithFake(ready: true);
        Player.Tap("Watch");
        Assert.False(SFXMenager.instance.IsMusicPlaying);

        _fake.Listener.OnRewardedAdFailedToDisplayEvent(7);
        // Nothing is paid, and a second load has already been asked for without waiting.
        Assert.Equal((25, 2, true), (Lamps, Loads, SFXMenager.instance.IsMusicPlaying));
    }

    [Fact]
    public void OneVideoPaysOnceAndNoSecretIsLogged()
    {
        StartWithFake(ready: true);
        Player.Tap("Watch");
        // The dismissal comes before the reward here, so closing must not forfeit a reward that
        // arrives late; the repeated reward must add nothing to 25 + 50.
        _fake.Listener.OnRewardedAdDismissedEvent();
        _fake.Listener.OnRewardedAdReceivedRewardEvent();
        _fake.Listener.OnRewardedAdReceivedRewardEvent();

        Assert.Equal(75, Lamps);
        Assert.Equal(["secret-token"], Session.Seen.Tokens);
        Assert.DoesNotContain(Session.Seen.Log, line => line.Message.Contains("secret") || line.Message.Contains("unit"));
    }

    [Fact]
    public void WithNoAdsTheRewardComesAtOnceEvenOffline()
    {
        Start(arrange: session => (session.Settings.withNoAds, session.Phone.IsReachable) = (true, false));
        Player.Tap("hint").Tap("Watch").ExpectHidden("PanelVideoWatch").ExpectHidden("PanelShowcase");

        Assert.Equal(75, Lamps);
    }

    /// <summary>
    /// Leaves the player at the panel that offers Watch. Start must come first, since its arrange
    /// step hands the fake to the session before the listener is used.
    /// </summary>
    private void StartWithFake(bool ready)
    {
        Start(arrange: session =>
        {
            session.Videos = _fake;
            (session.Settings.sdkKey, session.Settings.RewardedAdUnitId, session.Settings.AttributionToken) = ("secret-key", "unit", "secret-token");
        });
        _fake.Listener.OnInitialized();
        _fake.Ready = ready;
        Player.Tap("hint");
    }
}
