/*
 * Acts as a rewarded-video service whose video is a CartoonPlayer on the overlay. The order is
 * Initialize, Load, Show: a load before initialization fails, and each showing uses up one load.
 * Events reach the listener through Tell, which posts them to the world instead of calling back
 * directly.
 */
using Quirkmind.Game;

namespace Quirkmind.Desktop.Services;

/// <summary>Stands in for a video service with a cartoon of our own. It needs no network, key or consent.</summary>
public sealed class CartoonVideos(World world, GameApp game) : IRewardedVideos
{
    private const int NotInitialized = 1;
    private const int NotLoaded = 2;

    private IVideoListener? _listener;
    private bool _consent, _initialized, _loaded, _showing;

    public void SetConsent(bool given) => _consent = given;

    public void SetKey(string key) { }

    public void Initialize(IVideoListener listener)
    {
        _listener = listener;
        // Posted ahead of the news, so that with posts run in order a listener may call Load from
        // OnInitialized.
        world.Post(() => _initialized = true);
        Tell(to => to.OnInitialized());
    }

    public void Load(string unit)
    {
        if (!_initialized)
        {
            Tell(to => to.OnRewardedAdFailedEvent(NotInitialized));
            return;
        }

        world.Post(() => _loaded = true);
        Tell(to => to.OnRewardedAdLoadedEvent());
    }

    /// <summary>
    /// A load during a showing is kept, but counts as ready only once End has cleared the showing.
    /// </summary>
    public bool IsReady(string unit) => _loaded && !_showing;

    public void Show(string unit)
    {
        if (!IsReady(unit))
        {
            Tell(to => to.OnRewardedAdFailedToDisplayEvent(NotLoaded));
            return;
        }

        (_loaded, _showing) = (false, true);
        world.Overlay.AddChild("video").Attach(new CartoonPlayer(game.Sounds, clicked: () => Tell(to => to.OnRewardedAdClickedEvent()), ended: End));
        Tell(to => to.OnRewardedAdDisplayedEvent());
    }

    public void OpenDebugger() => world.Log.Info($"Cartoon videos: initialized {_initialized}, loaded {_loaded}, consent {_consent}");

    private void End(bool watched)
    {
        _showing = false;
        // The reward comes before the dismissal, and only for a cartoon watched to its end;
        // closing it early brings the dismissal alone.
        if (watched)
            Tell(to => to.OnRewardedAdReceivedRewardEvent());
        Tell(to => to.OnRewardedAdDismissedEvent());
    }

    /// <summary>
    /// The listener is looked up when the post runs, and the news is dropped if there is none.
    /// </summary>
    private void Tell(Action<IVideoListener> news) => world.Post(() =>
    {
        if (_listener is not null)
            news(_listener);
    });
}
