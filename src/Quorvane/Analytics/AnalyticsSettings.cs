/*
 * Holds the analytics settings read from JSON by Load, and answers which services should run.
 * AnalyticsSystemFactory reads it once while building the facade.
 */
using Newtonsoft.Json;
using Quorvane.Config;

namespace Quorvane.Analytics;

/// <summary>Which analytics services run, and their keys.</summary>
public sealed class AnalyticsSettings
{
    public const string SettingsObjectName = "DtdAnalytics";

    /// <summary>The services that can run, as flags.</summary>
    [Flags]
    public enum Service
    {
        /// <summary>
        /// Each service has a bit of its own, so values add up: 5 means Firebase and DevToDev. A
        /// new service needs the next free power of two.
        /// </summary>
        Firebase = 1,
        AppsFlyer = 2,
        DevToDev = 4,
        DebugLog = 8,
    }

    /// <summary>
    /// With all bits set by default, a settings file that leaves this key out enables every
    /// service, while a value of 3 enables only Firebase and AppsFlyer.
    /// </summary>
    [JsonProperty("enabledServices")]
    public Service EnabledServices { get; init; } = (Service)~0;

    [JsonProperty("appsflyerDevKey")]
    public string AppsflyerDevKey { get; init; } = "";

    [JsonProperty("appsflyerAppID")]
    public string AppsflyerAppID { get; init; } = "";

    [JsonProperty("enableAppsflyerAdRevenueEvent")]
    public bool EnableAppsflyerAdRevenueEvent { get; init; }

    [JsonProperty("enableCustomAdImpressionEvent")]
    public bool EnableCustomAdImpressionEvent { get; init; }

    [JsonProperty("androidAppID")]
    public string AndroidAppID { get; init; } = "";

    [JsonProperty("iosAppID")]
    public string IosAppID { get; init; } = "";

    [JsonProperty("ignoreAllowlist")]
    public bool DtdIgnoreAllowList { get; init; }

    /// <summary>A service's own log may show its keys, so no settings file can turn it on.</summary>
    public bool EnableLogs => false;

    /// <summary>
    /// Empty on platforms other than iOS and Android, which makes DtdEnabled false there whatever
    /// the flags say.
    /// </summary>
    public string DtdAppID =>
        OperatingSystem.IsIOS() ? IosAppID
        : OperatingSystem.IsAndroid() ? AndroidAppID
        : "";

    public bool DtdEnabled => !string.IsNullOrEmpty(DtdAppID);

    public static AnalyticsSettings Load() => LoadHelper.LoadRequired<AnalyticsSettings>(SettingsObjectName);

    public bool IsServiceEnabled(Service service) => EnabledServices.HasFlag(service);
}
