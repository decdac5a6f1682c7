using Quorvane.Config;

namespace Quorvane.Ads.Restrictions;

/// <summary>Refuses a format that is switched off remotely.</summary>
public sealed class AdTypeEnabledRestriction(IConfigProvider<bool> enabled) : BaseAdsRestriction
{
    protected override bool CanShow(string placementId) => enabled.GetConfig();
}
