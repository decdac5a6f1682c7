/*
 * Passes the local mediation's state changes on to the game, through one replaceable listener per
 * ad format and a set of events for the two full-screen formats. The Report methods are the last
 * step of each change: Load, Present and Close update the loaded, accepted or on-screen flags
 * first, so a handler that queries the mediation sees the new state. Each takes a single format,
 * and the switches ignore a value that matches no case. A listener that is not set is skipped, and
 * what it missed is not repeated when it is set later.
 */
using Quorvane.Ads.Mediation;

namespace Quillery.Offline.Ads;

// Each callback goes to its format's listener and then, where there is one, to the process-wide event.
internal sealed partial class LocalAdMediation
{
    private const int BannerHeight = 50;

    /// <summary>
    /// Called by Present after the shown callbacks, for every format that reaches the screen, with
    /// a revenue of 0.
    /// </summary>
    private IAdRevenueListener? _revenue;
    private IInterstitialAdListener? _interstitial;
    private IRewardedVideoAdListener? _rewardedVideo;
    private IBannerAdListener? _banner;
    private IMrecAdListener? _mrec;

    public event Action? RewardedVideoLoaded;
    public event Action? RewardedVideoShown;
    public event Action<bool>? RewardedVideoClosed;
    public event Action? RewardedVideoShowFailed;
    public event Action? InterstitialShown;
    public event Action? InterstitialClosed;

    // A simulated video keeps for ever.
    public event Action? RewardedVideoExpired
    {
        // The handler is dropped, so subscribing is allowed but has no effect.
        add { }
        remove { }
    }

    public void SetAdRevenueCallback(IAdRevenueListener listener) => _revenue = listener;

    public void SetInterstitialCallbacks(IInterstitialAdListener listener) => _interstitial = listener;

    public void SetRewardedVideoCallbacks(IRewardedVideoAdListener listener) => _rewardedVideo = listener;

    public void SetBannerCallbacks(IBannerAdListener listener) => _banner = listener;

    public void SetMrecCallbacks(IMrecAdListener listener) => _mrec = listener;

    /// <summary>
    /// Load sets the format's loaded flag before it calls this, so a handler may call Show straight
    /// away.
    /// </summary>
    private void ReportLoaded(AdType type)
    {
        switch (type)
        {
            case AdType.Interstitial:
                _interstitial?.OnInterstitialLoaded(isPrecache: false);
                break;
            case AdType.RewardedVideo:
                _rewardedVideo?.OnRewardedVideoLoaded(isPrecache: false);
                RewardedVideoLoaded?.Invoke();
                break;
            case AdType.Banner:
                _banner?.OnBannerLoaded(BannerHeight, isPrecache: false);
                break;
            case AdType.Mrec:
                _mrec?.OnMrecLoaded(isPrecache: false);
                break;
        }
    }

    /// <summary>
    /// Load calls this once per failed attempt, so while a format's switch stays off the listener
    /// hears it again after every VideoTimeoutTime seconds. Formats have no event for this, only
    /// the listener.
    /// </summary>
    private void ReportFailedToLoad(AdType type)
    {
        switch (type)
        {
            case AdType.Interstitial:
                _interstitial?.OnInterstitialFailedToLoad();
                break;
            case AdType.RewardedVideo:
                _rewardedVideo?.OnRewardedVideoFailedToLoad();
                break;
            case AdType.Banner:
                _banner?.OnBannerFailedToLoad();
                break;
            case AdType.Mrec:
                _mrec?.OnMrecFailedToLoad();
                break;
        }
    }

    /// <summary>
    /// An inline ad that is hidden and later shown again is reported again, since Hide leaves it
    /// loaded and the next show is accepted anew.
    /// </summary>
    private void ReportShown(AdType type)
    {
        switch (type)
        {
            case AdType.Interstitial:
                _interstitial?.OnInterstitialShown();
                InterstitialShown?.Invoke();
                break;
            case AdType.RewardedVideo:
                _rewardedVideo?.OnRewardedVideoShown();
                RewardedVideoShown?.Invoke();
                break;
            case AdType.Banner:
                _banner?.OnBannerShown();
                break;
            case AdType.Mrec:
                _mrec?.OnMrecShown();
                break;
        }
    }

    /// <summary>
    /// End has already cleared the loaded flag and begun a new load, so a Show from inside these
    /// callbacks returns false; a retry has to wait for the next loaded callback.
    /// </summary>
    private void ReportShowFailed(AdType type)
    {
        switch (type)
        {
            case AdType.Interstitial:
                _interstitial?.OnInterstitialShowFailed();
                break;
            case AdType.RewardedVideo:
                _rewardedVideo?.OnRewardedVideoShowFailed();
                RewardedVideoShowFailed?.Invoke();
                break;
            case AdType.Banner:
                _banner?.OnBannerShowFailed();
                break;
            case AdType.Mrec:
                _mrec?.OnMrecShowFailed();
                break;
        }
    }

    /// <summary>
    /// Close passes only a full-screen format, and ShowFullScreen accepts one at a time, so
    /// whatever is not an interstitial here is a rewarded video. An interstitial ignores the
    /// finished flag.
    /// </summary>
    private void ReportClosed(AdType type, bool finished)
    {
        if (type == AdType.Interstitial)
        {
            _interstitial?.OnInterstitialClosed();
            InterstitialClosed?.Invoke();
            return;
        }

        // The reward comes before the close, so a listener that acts on the close already knows of
        // it. A skipped video gets only the close, with false.
        if (finished)
            _rewardedVideo?.OnRewardedVideoFinished(amount: 1, currency: "reward");
        _rewardedVideo?.OnRewardedVideoClosed(finished);
        RewardedVideoClosed?.Invoke(finished);
    }
}
