using Quorvane.Results;

namespace Quorvane.Ads.Dummy;

/// <summary>A format that allows every show and then fails it.</summary>
internal abstract class DummyFormatService<TShowResult> : IAdFormatService
{
    public void Initialize() { }

    public Result<ShowFailure> CanShow(string placementId) => Result<ShowFailure>.Success();

    protected static Result<TShowResult, ShowFailure> Disabled(string placement) =>
        ShowFailure.AdTypeIsDisabled(placement).AsResult<TShowResult>();
}

/// <summary>A full-screen format that fails after a pause, which stands for the ad.</summary>
internal abstract class DummyFullScreenService<TShowResult> : DummyFormatService<TShowResult>
{
    private const float ShowSeconds = 1.5f;

    public async Task<Result<TShowResult, ShowFailure>> Show(string placement)
    {
        await Wait.RealSeconds(ShowSeconds);
        return Disabled(placement);
    }

    public void LogMissedOpportunity(ShowFailure _) { }
}

/// <summary>Never shows a banner.</summary>
internal sealed class DummyBannerAdsService : DummyFormatService<BannerAdShowResult>, IBannerAdsService
{
    public Result<BannerAdShowResult, ShowFailure> Show(BannerPosition position, string placement) =>
        Disabled(placement);

    public void Hide() { }
}

/// <summary>Never shows a medium rectangle.</summary>
internal sealed class DummyMRecAdsService : DummyFormatService<MRecAdShowResult>, IMRecAdsService
{
    public Result<MRecAdShowResult, ShowFailure> Show(int x, int y, string placement) => Disabled(placement);

    public void Hide() { }
}

/// <summary>Never shows an interstitial.</summary>
internal sealed class DummyInterstitialAdsService
    : DummyFullScreenService<InterstitialAdShowResult>,
        IInterstitialAdsService;

/// <summary>Never shows a video, and so never earns a reward.</summary>
internal sealed class DummyRewardedAdsService : DummyFullScreenService<RewardedAdShowResult>, IRewardedAdsService;
