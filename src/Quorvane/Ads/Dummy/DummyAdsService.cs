using Quorvane.Analytics;

namespace Quorvane.Ads.Dummy;

/// <summary>An ads facade for a build without mediation: everything may be shown, and nothing ever is.</summary>
public sealed class DummyAdsService : IAdsService
{
    public event Action<AdRevenue>? RevenueReceived
    {
        add { }
        remove { }
    }

    public event Action? InitializationFinished;

    public IBannerAdsService Banner { get; } = new DummyBannerAdsService();
    public IMRecAdsService MRec { get; } = new DummyMRecAdsService();
    public IRewardedAdsService Rewarded { get; } = new DummyRewardedAdsService();
    public IInterstitialAdsService Interstitial { get; } = new DummyInterstitialAdsService();

    public Task Initialize()
    {
        InitializationFinished?.Invoke();
        return Task.CompletedTask;
    }

    public void Dispose() { }
}

/// <summary>Builds a <see cref="DummyAdsService"/>, which has neither restrictions nor listeners.</summary>
public sealed class DummyAdsServiceFactory : IAdsServiceFactory
{
    public IAdsService Create(IAdsServiceListenerFactory listenerFactory, AdsServiceParams serviceParams) =>
        new DummyAdsService();
}
