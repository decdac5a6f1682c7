using Quorvane.Results;

namespace Quorvane.Ads;

/// <summary>What the services of all formats share.</summary>
public interface IAdFormatService
{
    void Initialize();

    Result<ShowFailure> CanShow(string placementId);
}

/// <summary>Records a chance to show an ad that the caller did not take.</summary>
public interface IAdsMissedOpportunityService
{
    void LogMissedOpportunity(ShowFailure showFailure);
}

/// <summary>A strip along an edge of the screen. One asked for too early appears once it has loaded.</summary>
public interface IBannerAdsService : IAdFormatService
{
    const string AdFormat = "banner";

    Result<BannerAdShowResult, ShowFailure> Show(BannerPosition position, string placement);

    void Hide();
}

/// <summary>A medium rectangle at given coordinates. One asked for too early appears once it has loaded.</summary>
public interface IMRecAdsService : IAdFormatService
{
    const string AdFormat = "mrec";

    Result<MRecAdShowResult, ShowFailure> Show(int x, int y, string placement);

    void Hide();
}

/// <summary>A full-screen ad, whose show ends when it closes.</summary>
public interface IInterstitialAdsService : IAdFormatService, IAdsMissedOpportunityService
{
    const string AdFormat = "interstitial";

    Task<Result<InterstitialAdShowResult, ShowFailure>> Show(string placement);
}

/// <summary>A video, whose show succeeds only when it is watched to the end.</summary>
public interface IRewardedAdsService : IAdFormatService, IAdsMissedOpportunityService
{
    const string AdFormat = "rewarded_video";

    Task<Result<RewardedAdShowResult, ShowFailure>> Show(string placement);
}
