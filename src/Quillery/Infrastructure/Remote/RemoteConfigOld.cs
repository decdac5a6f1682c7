/*
 * Asks the cloud configuration afresh on each call, with no key check or built-in default, so the
 * answer depends on what it holds at that moment.
 */
using Quorvane;
using Quorvane.Config;

namespace Quillery.Infrastructure.Remote;

/// <summary>Plain values read straight from the cloud configuration.</summary>
internal static class RemoteConfigOld
{
    public static bool IsRateUsEnabled() => GetValue(Consts.RemoteKeys.RateUsEnabled).IsTrue;

    public static string GetLevelIndexId() => GetValue(Consts.RemoteKeys.LevelIndexId).Text;

    public static CloudValue GetValue(string key) => OutsideServices.CloudConfig.GetValue(key);
}
