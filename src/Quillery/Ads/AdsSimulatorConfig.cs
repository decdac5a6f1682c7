namespace Quillery.Ads;

/// <summary>How the simulated ads behave: whether each format loads, may be shown and fails, and how long that takes.</summary>
internal sealed record AdsSimulatorConfig
{
    public const string Address = "SimulatorAdsDisplaySettings";

    public bool CanLoadInterstitial { get; init; } = true;
    public bool InterstitialAdsEnabled { get; init; } = true;
    public bool FailInterstitialShow { get; init; }

    public bool CanLoadRewardVideo { get; init; } = true;
    public bool RewardedAdsEnabled { get; init; } = true;
    public bool FailRewardVideoShow { get; init; }

    /// <summary>Seconds that a full-screen ad takes to load.</summary>
    public float VideoLoadTime { get; init; } = 5;

    /// <summary>Seconds after which an ad that cannot load is reported as failed.</summary>
    public float VideoTimeoutTime { get; init; } = 35;

    public bool CanLoadBanner { get; init; } = true;
    public bool BannerAdsEnabled { get; init; } = true;
    public bool FailBannerShow { get; init; }

    public static AdsSimulatorConfig Load() => Resources.Json<AdsSimulatorConfig>(Address) ?? new();
}
