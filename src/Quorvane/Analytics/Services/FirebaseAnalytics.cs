/*
 * Translates analytics calls into named events and text properties for the event service. Ad
 * revenue has no call of its own here: it becomes an ordinary event through the inherited
 * LogEvent. No allow list is applied, unlike in DtdAnalytics.
 */
using Quorvane.Analytics.Outside;

namespace Quorvane.Analytics.Services;

/// <summary>Sends everything to the event service, with numbers kept as numbers.</summary>
public sealed class FirebaseAnalytics(IEventAnalytics service, bool enableCustomAdImpressionEvent) : BaseAnalytics
{
    public override void Initialize() { }

    public override void LogAdRevenue(AdRevenue adRevenue)
    {
        var impression = new Dictionary<string, object>
        {
            ["ad_platform"] = adRevenue.Platform,
            ["ad_source"] = adRevenue.NetworkName,
            ["ad_unit_name"] = adRevenue.AdUnitName,
            ["ad_format"] = adRevenue.AdType,
            ["value"] = adRevenue.Revenue,
            ["currency"] = adRevenue.Currency,
        };

        LogEvent("ad_impression", impression);
        // The second event carries the same dictionary under another name, so a key added above
        // appears in both.
        if (enableCustomAdImpressionEvent)
            LogEvent("custom_ad_impression", impression);
    }

    /// <summary>
    /// Types are lost here: a true bool is sent as "True" and the long 5 as "5".
    /// </summary>
    public override void SetUserProperty(UserPropertyName propertyName, UserPropertyValue value) =>
        service.SetUserProperty(propertyName, value.ToString());

    /// <summary>
    /// Null data stays null, while an empty dictionary becomes an empty list.
    /// </summary>
    protected override void LogEventImplementation(string eventName, IReadOnlyDictionary<string, object>? data) =>
        service.LogEvent(
            eventName,
            data?.Select(entry => EventParameter.NumberOrText(entry.Key, entry.Value)).ToList()
        );
}
