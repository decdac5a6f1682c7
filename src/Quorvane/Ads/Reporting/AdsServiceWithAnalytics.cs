/*
 * Passes every call through to the inner ads service and listens to two of its events on the way.
 * Initialize attaches the analytics handlers and Dispose detaches them, so revenue is logged only
 * between the two.
 */
using Quorvane.Analytics;

namespace Quorvane.Ads.Reporting;

/// <summary>Wraps an ads facade and tells analytics of its revenue and of the end of its initialisation.</summary>
public sealed class AdsServiceWithAnalytics(IAnalytics analytics, IAdsService inner) : IAdsService
{
    /// <summary>
    /// Subscribers are attached to the inner service itself, so this wrapper keeps no list of them
    /// and raises nothing.
    /// </summary>
    public event Action<AdRevenue>? RevenueReceived
    {
        add => inner.RevenueReceived += value;
        remove => inner.RevenueReceived -= value;
    }

    public event Action? InitializationFinished
    {
        add => inner.InitializationFinished += value;
        remove => inner.InitializationFinished -= value;
    }

    public IBannerAdsService Banner => inner.Banner;
    public IMRecAdsService MRec => inner.MRec;
    public IRewardedAdsService Rewarded => inner.Rewarded;
    public IInterstitialAdsService Interstitial => inner.Interstitial;

    public Task Initialize()
    {
        // Subscribed before the inner service starts, so that an event raised during its
        // initialisation is not missed. Call this once: a second call would attach the handlers
        // again and log each revenue twice.
        inner.InitializationFinished += OnInitializationFinished;
        inner.RevenueReceived += OnRevenueReceived;
        return inner.Initialize();
    }

    public void Dispose()
    {
        inner.RevenueReceived -= OnRevenueReceived;
        inner.InitializationFinished -= OnInitializationFinished;
        inner.Dispose();
    }

    private void OnRevenueReceived(AdRevenue ad) => analytics.LogAdRevenue(ad);

    private void OnInitializationFinished() => analytics.OnAdsInitializationFinished();
}
