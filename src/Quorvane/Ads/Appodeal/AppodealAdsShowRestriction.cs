using Quorvane.Ads.Mediation;
using Quorvane.Ads.Restrictions;
using Quorvane.Results;

namespace Quorvane.Ads.Appodeal;

/// <summary>The last link of every chain: the format is on, an ad is loaded and the service will show it.</summary>
internal sealed class AppodealAdsShowRestriction(IAdMediation mediation, bool enabled, AdType adType) : IAdsRestriction
{
    public int Order => -100;

    public Result<ShowFailure> CanShow(string placementId)
    {
        if (!enabled)
            return ShowFailure.AdTypeIsDisabled(placementId).AsResult();
        if (!mediation.IsLoaded(adType))
            return ShowFailure.AdIsNotLoaded(placementId).AsResult();
        if (!mediation.CanShow(adType, placementId))
            return ShowFailure.AdCantBeShown(placementId).AsResult();
        return Result<ShowFailure>.Success();
    }

    public void ProcessShowResult(Result<IAdShowResult, ShowFailure> showResult) { }
}
