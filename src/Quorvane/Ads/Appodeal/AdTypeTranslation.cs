using Quorvane.Ads.Mediation;
using static Quorvane.Ads.AdsSettings;

namespace Quorvane.Ads.Appodeal;

/// <summary>The settings and the mediation service number banners and videos the other way round.</summary>
internal static class AdTypeTranslation
{
    public static AdType ToMediationTypes(this AdTypes formats) =>
        (formats.HasFlag(AdTypes.Interstitial) ? AdType.Interstitial : AdType.None)
        | (formats.HasFlag(AdTypes.RewardedVideo) ? AdType.RewardedVideo : AdType.None)
        | (formats.HasFlag(AdTypes.Banner) ? AdType.Banner : AdType.None)
        | (formats.HasFlag(AdTypes.MRec) ? AdType.Mrec : AdType.None);
}
