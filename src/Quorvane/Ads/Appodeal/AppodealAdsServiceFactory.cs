/*
 * Turns the settings and the collected rules into a working ads facade. Create translates the
 * enabled formats, adds the mediation's own check to the rules of each format, builds the chains
 * and their services, and registers the services for callbacks. The facade it returns still has to
 * be initialized before ads load.
 */
using Quorvane.Ads.Mediation;
using Quorvane.Analytics.Outside;

namespace Quorvane.Ads.Appodeal;

/// <summary>Builds the four display services over the mediation service and registers them with it.</summary>
public sealed class AppodealAdsServiceFactory(IAdMediation mediation, IAttribution attribution) : IAdsServiceFactory
{
    public IAdsService Create(IAdsServiceListenerFactory listenerFactory, AdsServiceParams serviceParams)
    {
        var settings = AdsSettings.Load();
        // The two enums number the formats differently, so the flags are translated, not cast.
        // Interstitial and Banner are 1 + 4 = 5 in the settings and become 1 + 2 = 3 here.
        var enabled = settings.EnabledAdTypesFlags.ToMediationTypes();

        // This has to come before the Build calls, which copy the lists, and it changes the
        // caller's object. The check's order of -100 puts it behind rules of higher order, so the
        // mediation is asked only if those agree.
        serviceParams
            .WithBannerRestriction(ShowRestriction(AdType.Banner))
            .WithMRecRestriction(ShowRestriction(AdType.Mrec))
            .WithInterstitialRestriction(ShowRestriction(AdType.Interstitial))
            .WithRewardedRestriction(ShowRestriction(AdType.RewardedVideo));

        var banner = new AppodealBannerAdsService(
            mediation,
            enabled.HasFlag(AdType.Banner),
            serviceParams.BuildBannerRestrictions(),
            listenerFactory.CreateAdListener(IBannerAdsService.AdFormat)
        );
        var mRec = new AppodealMRecAdsService(
            mediation,
            enabled.HasFlag(AdType.Mrec),
            serviceParams.BuildMRecRestrictions(),
            listenerFactory.CreateAdListener(IMRecAdsService.AdFormat)
        );
        var rewarded = new AppodealRewardedAdsService(
            mediation,
            enabled.HasFlag(AdType.RewardedVideo),
            serviceParams.BuildRewardedRestrictions(),
            listenerFactory.CreateAdListener(IRewardedAdsService.AdFormat)
        );
        var interstitial = new AppodealInterstitialAdsService(
            mediation,
            enabled.HasFlag(AdType.Interstitial),
            serviceParams.BuildInterstitialRestrictions(),
            listenerFactory.CreateAdListener(IInterstitialAdsService.AdFormat)
        );

        // The services are registered before the facade is handed out, so they are listening when
        // its Initialize starts the loading.
        mediation.SetBannerCallbacks(banner);
        mediation.SetMrecCallbacks(mRec);
        mediation.SetRewardedVideoCallbacks(rewarded);
        mediation.SetInterstitialCallbacks(interstitial);
        return new AppodealAdsService(mediation, attribution, settings, banner, mRec, rewarded, interstitial);

        AppodealAdsShowRestriction ShowRestriction(AdType type) => new(mediation, enabled.HasFlag(type), type);
    }
}
