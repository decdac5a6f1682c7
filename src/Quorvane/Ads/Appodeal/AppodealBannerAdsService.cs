/*
 * Binds the banner format to the mediation service. Show wraps the mediation call in a delegate
 * for the base class, which checks the rules, runs it and may run it again when a banner loads.
 * The mediation's callbacks go straight to base methods that report to the listener.
 */
using Quorvane.Ads.Mediation;
using Quorvane.Ads.Reporting;
using Quorvane.Ads.Restrictions;
using Quorvane.Results;

namespace Quorvane.Ads.Appodeal;

/// <summary>Shows banners.</summary>
internal sealed class AppodealBannerAdsService(
    IAdMediation mediation,
    bool enabled,
    IAdsRestriction restrictions,
    IAdServiceListener listener
)
    : AppodealBaseBannerDisplayService<BannerAdShowResult>(enabled, restrictions, listener),
        IBannerAdsService,
        IBannerAdListener
{
    /// <summary>
    /// The cast holds because ShowStyle takes its banner values from BannerPosition: Top is 4 in
    /// both. Success means that the request was accepted; OnBannerShown reports the display.
    /// </summary>
    public Result<BannerAdShowResult, ShowFailure> Show(BannerPosition position, string placement) =>
        ShowWithValidation(placement, () => mediation.Show((ShowStyle)position, placement));

    public void OnBannerLoaded(int height, bool isPrecache) => AdLoaded();

    public void OnBannerFailedToLoad() => AdFailedToLoad();

    public void OnBannerShown() => AdShown();

    public void OnBannerShowFailed() => AdShownFailed();

    public void OnBannerClicked() => AdClicked();

    public void OnBannerExpired() => AdExpired();

    protected override void HideImplementation() => mediation.Hide(AdType.Banner);

    protected override BannerAdShowResult ResultFor(string placement) => new(placement);
}
