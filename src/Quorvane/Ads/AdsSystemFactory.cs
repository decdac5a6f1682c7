/*
 * Wires the ads facade together from the outside services and adds remotely steered show rules to
 * the caller's own. Create wraps the mediation factory in the analytics factory, extends the rules
 * through AddSystemParams and then asks the outer factory for the service. The rules must be in
 * the builder by then, since the mediation factory builds the chains in its own Create.
 */
using Quorvane.Ads.Appodeal;
using Quorvane.Ads.Reporting;
using Quorvane.Ads.Restrictions;
using Quorvane.Analytics;
using Quorvane.Config;
using Quorvane.Session;

namespace Quorvane.Ads;

/// <summary>Assembles the running ads system: mediation, behind the remote rules, reporting to analytics.</summary>
public static class AdsSystemFactory
{
    public static IAdsService Create(AdsServiceParams? paramsBuilder = null)
    {
        var factory = new AnalyticsAdsServiceFactory(
            AnalyticsSystemFactory.Create(),
            new AppodealAdsServiceFactory(OutsideServices.AdMediation, OutsideServices.Attribution),
            new SystemTimeProvider()
        );
        // The factory is passed to itself because it also makes the listeners that the format
        // services report to.
        return factory.Create(factory, AddSystemParams(paramsBuilder));
    }

    /// <summary>Adds the rules that the remote configuration steers.</summary>
    public static AdsServiceParams AddSystemParams(AdsServiceParams? paramsBuilder)
    {
        var stats = StatsServiceFactory.Create();
        var remote = RemoteConfigsServiceFactory.Create();

        // A given builder is extended in place, so passing the same one twice would add these
        // rules twice.
        return (paramsBuilder ?? new())
            .WithInterstitialRestriction(
                Enabled("ads_interstitial_enable"),
                FromDay("ads_interstitial_enable_from_day_x"),
                CoolOff("ads_interstitial_cooloff")
            )
            .WithRewardedRestriction(
                Enabled("ads_rewarded_enable"),
                FromDay("ads_rewarded_enable_from_day_x"),
                CoolOff("ads_rewarded_cooloff")
            )
            .WithBannerRestriction(Enabled("ads_banner_enable"), FromDay("ads_banner_enable_from_day_x"))
            .WithMRecRestriction(Enabled("ads_mrec_enable"), FromDay("ads_mrec_enable_from_day_x"));

        AdTypeEnabledRestriction Enabled(string key) => new(remote.Create(key, true));
        DaysSinceInstallRestriction FromDay(string key) => new(remote.Create(key, 0), stats);
        // Each call makes its own timer, so interstitials and rewarded videos do not share one.
        AdCoolOffRestriction CoolOff(string key) => new(remote.Create(key, 0), new RestrictionTimer());
    }
}
