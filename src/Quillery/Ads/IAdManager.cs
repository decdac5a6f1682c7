namespace Quillery.Ads;

/// <summary>The game's face towards ads.</summary>
internal interface IAdManager
{
    /// <summary>Tells whether a rewarded video can be shown.</summary>
    delegate void RewardVideoAvailableHandler(IAdManager sender, bool isAvailable);

    /// <summary>Tells how a rewarded video ended.</summary>
    delegate void RewardVideoResultHandler(IAdManager sender, RewardVideoResult result);

    event RewardVideoAvailableHandler? RewardVideoAvailable;

    /// <summary>
    /// Subscribe before <see cref="ShowRewardVideo"/> and leave on any result: a close drops every subscriber,
    /// but a failure drops none.
    /// </summary>
    event RewardVideoResultHandler? RewardedVideoResult;

    void ShowBanner(Placements placement);

    void HideBanner();

    /// <summary>Whether a banner is allowed here, loaded or not.</summary>
    bool CanShowBanner(Placements placement);

    /// <summary>Game time stands still until the ad has closed or failed.</summary>
    void ShowInterstitial(Placements placement);

    void ShowRewardVideo(Placements placement);

    bool GetRewardedVideoIsAvailable();

    bool GetInterstitialVideoIsAvailable(Placements placement, int level);
}

/// <summary>How a request for a rewarded video ended. Only <see cref="Success"/> earns the reward.</summary>
internal enum RewardVideoResult
{
    Success,
    Skipped,
    FailedToShow,
}
