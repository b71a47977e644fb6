/*
 * Runs rewarded videos from the request to the payout. Started configures the video service and
 * initialises it with this object as listener, and OnInitialized then loads the first video.
 * ShowRewardedAd is the way in for buttons: it grants at once when ads are off, and otherwise
 * shows a loaded video and remembers what it is for. The reward event pays through Grant, which
 * calls the game, the wheel or the gift controller, and dismissal or a failed display loads the
 * next video and brings the music back.
 */
using Quirkmind.Game.Levels;

namespace Quirkmind.Game.Services;

/// <summary>What a video is watched for.</summary>
public static class RewardType
{
    public const int Lamps = 0;
    public const int Spin = 1;
    public const int Claim = 2;
    public const int Gift = 3;
}

/// <summary>Keeps a rewarded video loaded, shows it, and grants what it was shown for.</summary>
public sealed class AdsManager : GameComponent, IVideoListener
{
    /// <summary>
    /// Thread static, so it is set only on the thread on which Created ran and reads as null on
    /// others.
    /// </summary>
    [ThreadStatic] public static AdsManager Instance;

    internal Node videoLampShowcase;
    internal Label lampAmountText;

    private int _videoType;
    /// <summary>
    /// True from the showing of a video until its reward event, so a repeated event pays nothing.
    /// Dismissal leaves it set, and a reward reported after the video has closed is still paid.
    /// </summary>
    private bool _rewardIsOwed;

    private IRewardedVideos Videos => Device.Videos;

    private string RewardedAdUnitId => Device.Settings.RewardedAdUnitId;

    public void InitializeRewardedAds() => LoadRewardedAd();

    public void LoadRewardedAd() => Videos.Load(RewardedAdUnitId);

    /// <param name="ID">A <see cref="RewardType"/>.</param>
    public void ShowRewardedAd(int ID)
    {
        // Without ads the reward comes straight from Grant, so no showcase follows and no video is
        // reported.
        if (Device.Settings.withNoAds)
        {
            Grant(ID);
        }
        else if (Game.CheckInternetConnection())
        {
            // A true result ends the request here, with no click sound and with the video offer
            // left open. The other three branches go on to the shared lines at the end.
            return;
        }
        else if (Videos.IsReady(RewardedAdUnitId))
        {
            Show(ID);
        }
        else
        {
            Game.panelFailedLoadAds.Show();
            LoadRewardedAd();
        }

        Sfx.PlayButtonPopSound();
        Game.panelVideoWatch.Hide();
        // Find may yield null when another level is being played, and the call is then skipped.
        Game.levelObj.Find<Level31>()?.ShowRopes(true);
    }

    public void CloseShowcase() => videoLampShowcase.Hide();

    public void OnInitialized()
    {
        Log.Info("Video service initialized");
        InitializeRewardedAds();
        if (Device.Settings.adDebugger)
            Videos.OpenDebugger();
    }

    public void OnRewardedAdLoadedEvent() => Log.Info("Rewarded ad loaded");

    public void OnRewardedAdFailedEvent(int errorCode)
    {
        Log.Info($"Rewarded ad failed to load with error code: {errorCode}");
        // A failed load schedules the next try after a pause, and as each failure does the same,
        // tries go on until one succeeds.
        After(3, LoadRewardedAd);
    }

    public void OnRewardedAdFailedToDisplayEvent(int errorCode)
    {
        Log.Info($"Rewarded ad failed to display with error code: {errorCode}");
        ReturnToGame();
    }

    public void OnRewardedAdDisplayedEvent() => Log.Info("Rewarded ad displayed");

    public void OnRewardedAdClickedEvent() => Log.Info("Rewarded ad clicked");

    public void OnRewardedAdDismissedEvent()
    {
        Log.Info("Rewarded ad dismissed");
        ReturnToGame();
    }

    public void OnRewardedAdReceivedRewardEvent()
    {
        Log.Info("Rewarded ad received reward");
        if (!_rewardIsOwed)
            return;

        _rewardIsOwed = false;
        Grant(_videoType);
        // Spins and gifts are left to their own controllers, so only lamp rewards get the
        // showcase.
        if (_videoType is RewardType.Lamps or RewardType.Claim)
            Showcase(_videoType == RewardType.Lamps ? GameManager.VideoLamps : GameManager.ClaimLamps);
    }

    protected override void Created()
    {
        Instance = this;
        if (Device.Social.IsInitialized)
            Device.Social.ReportActivation();
        else
            Device.Social.Initialize(Device.Social.ReportActivation);
    }

    protected override void Started()
    {
        // Consent and key are set before Initialize, so that the service starts with both. A
        // stored value other than 1 counts as no consent.
        Videos.SetConsent(Prefs.GetInt(PrefKeys.IS_GDPR_ACCEPTED) == 1);
        Videos.SetKey(Device.Settings.sdkKey);
        Videos.Initialize(this);
    }

    protected override void PauseChanged(bool paused)
    {
        // Until the social service is initialised this does nothing, as the callback given in
        // Created reports the activation once it is ready.
        if (!paused && Device.Social.IsInitialized)
            Device.Social.ReportActivation();
    }

    private static void Grant(int type)
    {
        // A type outside the four constants grants nothing and raises no error.
        switch (type)
        {
            case RewardType.Lamps:
                Game.VideoLampButton();
                break;
            case RewardType.Spin:
                LuckyWheelController.Instance.SpinWheel();
                break;
            case RewardType.Claim:
                Game.ClaimButton();
                break;
            case RewardType.Gift:
                ProgressGiftController.Instance.GetItOnClick();
                break;
        }
    }

    private void Show(int type)
    {
        Videos.Show(RewardedAdUnitId);
        (_videoType, _rewardIsOwed) = (type, true);
        Device.Attribution.Report(Device.Settings.AttributionToken);
        ReportEvent("Ads_Rewarded_Gösterildi");
        Device.Social.Report("rewarded_show", 1);
        Sfx.StopBGMusic();
    }

    private void ReturnToGame()
    {
        // The video just closed is spent, so the next is requested now to be ready for a later
        // tap. The music was stopped in Show.
        LoadRewardedAd();
        Sfx.PlayBGMusic();
    }

    private void Showcase(int lamps)
    {
        lampAmountText.Text = $"+{lamps}";
        videoLampShowcase.Show();
        After(2, CloseShowcase);
    }
}
