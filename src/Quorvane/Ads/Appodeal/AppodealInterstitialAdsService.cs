/*
 * Binds interstitials to the mediation service by mapping its callbacks to the base class. The
 * inherited Show starts the ad and waits; the closed or show-failed callback ends that wait, while
 * load, click and expiry only report to the listener.
 */
using Quorvane.Ads.Mediation;
using Quorvane.Ads.Reporting;
using Quorvane.Ads.Restrictions;

namespace Quorvane.Ads.Appodeal;

/// <summary>Shows interstitials.</summary>
internal sealed class AppodealInterstitialAdsService(
    IAdMediation mediation,
    bool enabled,
    IAdsRestriction restrictions,
    IAdServiceListener listener
)
    : AppodealBaseAdDisplayService<InterstitialAdShowResult>(
        mediation,
        ShowStyle.Interstitial,
        enabled,
        restrictions,
        listener
    ),
        IInterstitialAdsService,
        IInterstitialAdListener
{
    public void OnInterstitialLoaded(bool isPrecache) => AdLoaded();

    public void OnInterstitialFailedToLoad() => AdFailedToLoad();

    public void OnInterstitialShowFailed() => FailShow(ShowFailure.AdFailedToShowCode);

    /// <summary>
    /// Nothing happens here, because the show counts as a success when the ad closes, not when it
    /// appears.
    /// </summary>
    public void OnInterstitialShown() { }

    public void OnInterstitialClosed() => CompleteShow();

    public void OnInterstitialClicked() => AdClicked();

    public void OnInterstitialExpired() => AdExpired();

    protected override InterstitialAdShowResult ResultFor(string placement) => new(placement);
}
