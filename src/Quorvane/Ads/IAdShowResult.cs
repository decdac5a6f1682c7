namespace Quorvane.Ads;

/// <summary>A show that succeeded.</summary>
public interface IAdShowResult
{
    string PlacementId { get; }
}

/// <summary>A banner was accepted for display.</summary>
public readonly record struct BannerAdShowResult(string PlacementId) : IAdShowResult;

/// <summary>A medium rectangle was accepted for display.</summary>
public readonly record struct MRecAdShowResult(string PlacementId) : IAdShowResult;

/// <summary>An interstitial was shown and closed.</summary>
public readonly record struct InterstitialAdShowResult(string PlacementId) : IAdShowResult;

/// <summary>A rewarded video was watched to the end.</summary>
public readonly record struct RewardedAdShowResult(string PlacementId) : IAdShowResult;
