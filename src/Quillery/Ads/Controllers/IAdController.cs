/*
 * Keeps the questions about whether an ad may show or is loaded apart from the requests to show
 * one; only the interstitial question also depends on a level.
 */
namespace Quillery.Ads.Controllers;

/// <summary>Carries out the ad manager's requests.</summary>
internal interface IAdController
{
    RewardedVideoCallbackProxy RewardedVideoCallbacks { get; }

    void Init();

    void ShowBanner(Placements placement);

    void HideBanner();

    bool CanShowBanner(Placements placement);

    void ShowRewardVideo(Placements placement);

    bool CanShowInterstitial(Placements placement, int level);

    void ShowInterstitial(Placements placement);

    bool GetIsRewardVideoLoaded();

    bool GetIsInterstitialVideoLoaded();
}
