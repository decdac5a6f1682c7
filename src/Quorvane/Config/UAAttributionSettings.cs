/*
 * Carries the deep-link domain; Load can return null, so callers need a path for missing settings.
 */
using Newtonsoft.Json;

namespace Quorvane.Config;

/// <summary>The attribution service's deep-link settings.</summary>
[ProjectSettings("UA Attribution", SettingsObjectName, "UA", "Attribution", "OneLink", "AppsFlyer", "Deep Link")]
public sealed class UAAttributionSettings
{
    /// <summary>
    /// The attribute and Load share this constant, so the two can't drift apart.
    /// </summary>
    public const string SettingsObjectName = "UAAttributionSettings";

    [JsonProperty("oneLinkDomain")]
    public string OneLinkDomain { get; init; } = "";

    public static UAAttributionSettings? Load() => LoadHelper.Load<UAAttributionSettings>(SettingsObjectName);
}
