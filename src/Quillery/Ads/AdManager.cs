/*
 * Stands between the game and the installed ad controller, so that callers can subscribe and ask
 * before there is one. Until SetController has run, show and hide requests do nothing and
 * availability questions answer false. Rewarded video callbacks come back up from the controller
 * and become two events, one for availability and one for the outcome of a video.
 */
using Quillery.Ads.Controllers;
using static Quillery.Ads.IAdManager;

namespace Quillery.Ads;

/// <summary>Forwards the game's requests to the installed controller, and ignores them until there is one.</summary>
internal sealed class AdManager : IAdManager
{
    private IAdController? _adController;
    private RewardVideoResultHandler? _rewardedVideoResult;

    public event RewardVideoAvailableHandler? RewardVideoAvailable;

    public event RewardVideoResultHandler? RewardedVideoResult
    {
        // A button tapped twice subscribes twice, and one video must not pay it twice.
        add => _rewardedVideoResult = _rewardedVideoResult - value + value;
        remove => _rewardedVideoResult -= value;
    }

    /// <summary>
    /// Detaching from the previous controller keeps a replaced one from reporting here, and lets
    /// the same controller be set twice without doubling its events.
    /// </summary>
    public void SetController(IAdController adController)
    {
        if (_adController?.RewardedVideoCallbacks is { } previous)
        {
            previous.OnLoaded -= OnVideoLoaded;
            previous.OnExpired -= OnVideoExpired;
            previous.OnClosed -= OnVideoClosed;
            previous.OnShowFailed -= OnVideoShowFailed;
        }

        _adController = adController;

        var callbacks = adController.RewardedVideoCallbacks;
        callbacks.OnLoaded += OnVideoLoaded;
        callbacks.OnExpired += OnVideoExpired;
        callbacks.OnClosed += OnVideoClosed;
        callbacks.OnShowFailed += OnVideoShowFailed;
    }

    public void ShowBanner(Placements placement) => _adController?.ShowBanner(placement);

    public void HideBanner() => _adController?.HideBanner();

    public bool CanShowBanner(Placements placement) => _adController?.CanShowBanner(placement) ?? false;

    public void ShowInterstitial(Placements placement) => _adController?.ShowInterstitial(placement);

    public void ShowRewardVideo(Placements placement) => _adController?.ShowRewardVideo(placement);

    public bool GetRewardedVideoIsAvailable() => _adController?.GetIsRewardVideoLoaded() ?? false;

    /// <summary>
    /// The controller's rules for the placement and level are consulted only once an interstitial
    /// is loaded; without a controller the answer is false.
    /// </summary>
    public bool GetInterstitialVideoIsAvailable(Placements placement, int level) =>
        _adController is { } controller
        && controller.GetIsInterstitialVideoLoaded()
        && controller.CanShowInterstitial(placement, level);

    private void OnVideoLoaded(IAdController sender, EventArgs args) => RewardVideoAvailable?.Invoke(this, true);

    private void OnVideoExpired(IAdController sender, EventArgs args) => RewardVideoAvailable?.Invoke(this, false);

    private void OnVideoShowFailed(IAdController sender, EventArgs args) =>
        _rewardedVideoResult?.Invoke(this, RewardVideoResult.FailedToShow);

    private void OnVideoClosed(IAdController sender, RewardedVideoClosedEventArgs args)
    {
        try
        {
            _rewardedVideoResult?.Invoke(this, args.Finished ? RewardVideoResult.Success : RewardVideoResult.Skipped);
        }
        finally
        {
            // Subscriptions last until a video closes: the list is emptied even if a handler
            // throws, so none is paid again for the next video. A handler added while the result
            // is being delivered is dropped as well.
            _rewardedVideoResult = null;
        }
    }
}
