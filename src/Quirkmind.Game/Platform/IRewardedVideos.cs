namespace Quirkmind.Game.Platform;

/// <summary>Videos that pay for being watched. The listener hears back a frame or more after each call.</summary>
public interface IRewardedVideos
{
    void SetConsent(bool given);

    void SetKey(string key);

    /// <summary>Starts the service. The listener replaces any earlier one.</summary>
    void Initialize(IVideoListener listener);

    void Load(string unit);

    bool IsReady(string unit);

    void Show(string unit);

    void OpenDebugger();
}

public interface IVideoListener
{
    void OnInitialized();

    void OnRewardedAdLoadedEvent();

    void OnRewardedAdFailedEvent(int errorCode);

    void OnRewardedAdFailedToDisplayEvent(int errorCode);

    void OnRewardedAdDisplayedEvent();

    void OnRewardedAdClickedEvent();

    void OnRewardedAdDismissedEvent();

    void OnRewardedAdReceivedRewardEvent();
}
