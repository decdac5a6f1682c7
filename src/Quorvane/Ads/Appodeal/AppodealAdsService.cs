/*
 * Starts the mediation service, hands out the four format services and passes the mediation's
 * callbacks on as events. The factory has already registered the format services for their own
 * callbacks; this object registers itself for initialization and revenue in Initialize.
 * Subscribers should attach before that call, because the events are not replayed.
 */
using Quorvane.Ads.Mediation;
using Quorvane.Analytics;
using Quorvane.Analytics.Outside;

namespace Quorvane.Ads.Appodeal;

/// <summary>The ads facade over the mediation service.</summary>
internal sealed class AppodealAdsService(
    IAdMediation mediation,
    IAttribution attribution,
    AdsSettings settings,
    IBannerAdsService banner,
    IMRecAdsService mRec,
    IRewardedAdsService rewarded,
    IInterstitialAdsService interstitial
) : IAdsService, IAppodealInitializationListener, IAdRevenueListener
{
    private const string Platform = "Appodeal";

    public event Action<AdRevenue>? RevenueReceived;
    public event Action? InitializationFinished;

    public IBannerAdsService Banner => banner;
    public IMRecAdsService MRec => mRec;
    public IRewardedAdsService Rewarded => rewarded;
    public IInterstitialAdsService Interstitial => interstitial;

    public Task Initialize()
    {
        // Attribution has to be running first. Otherwise the caller gets a faulted task, not a
        // direct throw, and the mediation service is left untouched.
        if (!attribution.IsInitialized)
        {
            return Task.FromException(
                new InvalidOperationException("Intialize AppsFlyer before calling IAdsService Initialize")
            );
        }

        // The options and the revenue callback go in before Initialize, so that they are in place
        // when loading starts.
        mediation.SetUseSafeArea(settings.UsesSafeArea);
        mediation.MuteVideosIfCallsMuted(true);
        mediation.SetTesting(settings.TestMode);
        mediation.SetAdRevenueCallback(this);
        mediation.Initialize(settings.AppKey, settings.EnabledAdTypesFlags.ToMediationTypes(), this);

        // These calls only report the first ad request of each enabled format; the loading was
        // started above.
        interstitial.Initialize();
        rewarded.Initialize();
        banner.Initialize();
        mRec.Initialize();
        return Task.CompletedTask;
    }

    public void Dispose() { }

    /// <summary>
    /// The event means finished, not successful: it is raised whatever the list holds.
    /// </summary>
    public void OnInitializationFinished(IReadOnlyList<string> errors) => InitializationFinished?.Invoke();

    /// <summary>
    /// Without a subscriber the record is not even built, as the null check skips the arguments
    /// too.
    /// </summary>
    public void OnAdRevenueReceived(PaidImpression ad) =>
        RevenueReceived?.Invoke(
            new(
                ad.Revenue,
                Platform,
                ad.Currency,
                ad.AdUnitName,
                ad.AdType,
                ad.NetworkName,
                ad.DemandSource,
                ad.Placement,
                ad.RevenuePrecision
            )
        );
}
