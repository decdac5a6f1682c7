using Newtonsoft.Json;
using Quorvane.Config;

namespace Quorvane.Ads;

/// <summary>Which ad formats are loaded, and the mediation service's keys.</summary>
public sealed class AdsSettings
{
    public const string SettingsObjectName = "AdsSettings";

    /// <summary>The ad formats, as flags.</summary>
    [Flags]
    public enum AdTypes
    {
        Interstitial = 1,
        RewardedVideo = 2,
        Banner = 4,
        MRec = 8,
    }

    /// <summary>Test ads earn nothing, so no settings file can turn them on.</summary>
    public bool TestMode => false;

    [JsonProperty("usesSafeArea")]
    public bool UsesSafeArea { get; init; }

    [JsonProperty("enabledAdTypes")]
    public AdTypes EnabledAdTypesFlags { get; init; } = AdTypes.Interstitial;

    [JsonProperty("appKeyAndroid")]
    public string AppKeyAndroid { get; init; } = "";

    [JsonProperty("appKeyIos")]
    public string AppKeyIos { get; init; } = "";

    public string AppKey =>
        OperatingSystem.IsAndroid() ? AppKeyAndroid
        : OperatingSystem.IsIOS() ? AppKeyIos
        : "";

    public static AdsSettings Load() => LoadHelper.LoadRequired<AdsSettings>(SettingsObjectName);
}
