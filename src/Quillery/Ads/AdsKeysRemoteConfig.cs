/*
 * Holds the ad ids and units read from JSON behind read-only properties. Json.NET fills the nested
 * _data object, and the outer properties pass its values on. Default picks the shipped settings by
 * platform.
 */
using Newtonsoft.Json;
using Quillery.Infrastructure.Platform;
using Quillery.Infrastructure.Remote;

namespace Quillery.Ads;

/// <summary>The remote value that names the ad application and its units. The built-in ones are shipped as settings.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class AdsKeysRemoteConfig
{
    /// <summary>
    /// Under opt-in serialization this is the one member that Json.NET reads or writes here. If the
    /// JSON lacks it, the object made here stays and the getters still work.
    /// </summary>
    [JsonProperty("_data")]
    private readonly AdsGeneralRemoteConfig _data = new();

    public static ConfigKey Key => new("ads_setup_config");

    public string AppId => _data.AppId;
    public string BannerId => _data.BannerId;
    public string InterstitialId => _data.InterstitialId;
    public string RewardedId => _data.RewardedId;
    public string BannerAdUnit => _data.BannerAdUnit;
    public string InterstitialAdUnitDefault => _data.InterstitialAdUnitDefault;
    public string InterstitialAdUnitRich => _data.InterstitialAdUnitRich;
    public string RewardedAdUnitDefault => _data.RewardedAdUnitDefault;
    public string RewardedAdUnitRich => _data.RewardedAdUnitRich;
    public int InterstitialShowInterval => _data.InterstitialShowInterval;

    /// <summary>
    /// Any platform other than iOS gets the Android settings.
    /// </summary>
    public static AdsKeysRemoteConfig Default(ICurrentPlatformService platformService) =>
        platformService.CurrentPlatform == CurrentPlatform.Ios ? GetLocalIOSRemote() : GetLocalAndroidRemote();

    public static AdsKeysRemoteConfig GetLocalIOSRemote() => Shipped("ios");

    public static AdsKeysRemoteConfig GetLocalAndroidRemote() => Shipped("android");

    /// <summary>
    /// For "ios" the resource is Configs/Ads/ads_setup_ios. If it yields null, a new object with
    /// the initial values takes its place, so callers need no null check.
    /// </summary>
    private static AdsKeysRemoteConfig Shipped(string platform) =>
        Resources.Json<AdsKeysRemoteConfig>($"Configs/Ads/ads_setup_{platform}") ?? new();
}

/// <summary>The ids and ad units of one platform.</summary>
internal sealed class AdsGeneralRemoteConfig
{
    /// <summary>
    /// Json.NET matches these properties by name, so renaming one changes which JSON key fills it.
    /// A key missing from the JSON leaves the initial value.
    /// </summary>
    public string AppId { get; set; } = "";
    public string BannerId { get; set; } = "";
    public string InterstitialId { get; set; } = "";
    public string RewardedId { get; set; } = "";
    public string BannerAdUnit { get; set; } = "";
    public string InterstitialAdUnitDefault { get; set; } = "";
    public string InterstitialAdUnitRich { get; set; } = "";
    public string RewardedAdUnitDefault { get; set; } = "";
    public string RewardedAdUnitRich { get; set; } = "";

    /// <summary>In seconds.</summary>
    public int InterstitialShowInterval { get; set; }
}
