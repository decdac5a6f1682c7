using Quorvane.Config;
using Quorvane.Session;

namespace Quorvane.Ads.Restrictions;

/// <summary>Spares a new player a format for the first days.</summary>
public sealed class DaysSinceInstallRestriction(IConfigProvider<int> firstDay, IStatsService stats) : BaseAdsRestriction
{
    protected override bool CanShow(string placementId) => stats.DaysSinceInstall >= firstDay.GetConfig();
}
