/*
 * Binds rewarded videos to the mediation service. The inherited Show waits until the closed or
 * show-failed callback arrives, and its result tells the caller whether the reward was earned.
 * Load, click and expiry only report to the listener.
 */
using Quorvane.Ads.Mediation;
using Quorvane.Ads.Reporting;
using Quorvane.Ads.Restrictions;

namespace Quorvane.Ads.Appodeal;

/// <summary>Shows rewarded videos. The close alone decides whether the reward was earned.</summary>
internal sealed class AppodealRewardedAdsService(
    IAdMediation mediation,
    bool enabled,
    IAdsRestriction restrictions,
    IAdServiceListener listener
)
    : AppodealBaseAdDisplayService<RewardedAdShowResult>(
        mediation,
        ShowStyle.RewardedVideo,
        enabled,
        restrictions,
        listener
    ),
        IRewardedAdsService,
        IRewardedVideoAdListener
{
    public void OnRewardedVideoLoaded(bool isPrecache) => AdLoaded();

    public void OnRewardedVideoFailedToLoad() => AdFailedToLoad();

    public void OnRewardedVideoShowFailed() => FailShow(ShowFailure.AdFailedToShowCode);

    public void OnRewardedVideoShown() { }

    /// <summary>
    /// Does not end the show: the close, which carries the finished flag, does that, so amount and
    /// currency are not used.
    /// </summary>
    public void OnRewardedVideoFinished(double amount, string currency) { }

    public void OnRewardedVideoClosed(bool finished)
    {
        // A video closed early makes Show return a failure with the aborted code, although the ad
        // was displayed.
        if (finished)
            CompleteShow();
        else
            FailShow(ShowFailure.AdRewardedAbortedCode);
    }

    public void OnRewardedVideoExpired() => AdExpired();

    public void OnRewardedVideoClicked() => AdClicked();

    protected override RewardedAdShowResult ResultFor(string placement) => new(placement);
}
