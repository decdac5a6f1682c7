using Quorvane.Config;
using Quorvane.Results;

namespace Quorvane.Ads.Restrictions;

/// <summary>Holds a format back for a while after each successful show.</summary>
public sealed class AdCoolOffRestriction(IConfigProvider<int> coolOffSeconds, IRestrictionTimer timer)
    : BaseAdsRestriction
{
    protected override bool CanShow(string placementId) => !timer.IsRestricted;

    protected override void ProcessAdShowResult(Result<IAdShowResult, ShowFailure> showResult)
    {
        if (showResult.IsSuccess)
            timer.RestrictForDuration(coolOffSeconds.GetConfig());
    }
}
