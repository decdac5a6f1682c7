using Quorvane.Analytics;

namespace Quorvane.Ads;

/// <summary>The ads facade: one service for each format.</summary>
public interface IAdsService : IDisposable
{
    event Action<AdRevenue>? RevenueReceived;
    event Action? InitializationFinished;

    IBannerAdsService Banner { get; }
    IMRecAdsService MRec { get; }
    IRewardedAdsService Rewarded { get; }
    IInterstitialAdsService Interstitial { get; }

    /// <summary>Starts loading ads. It does not wait for <see cref="InitializationFinished"/>.</summary>
    Task Initialize();
}
