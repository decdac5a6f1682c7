/*
 * Waits for the first conversion data of an installation and turns it into user properties and one
 * event. Initialize subscribes only while the stored flag is false; OnConversionData then sets the
 * flag, unsubscribes and sends what it finds. New remote values are fetched only if something was
 * sent.
 */
using System.Globalization;
using Quorvane.Analytics;
using Quorvane.Storage;

namespace Quorvane.Config;

/// <summary>Once per installation, reports the campaign it came through and fetches the values aimed at it.</summary>
internal sealed class ConversionDataListenerController(
    IAnalytics analytics,
    IAppsFlyerConversionDataEvents appsFlyerConversionDataEvents,
    IStorage<bool> conversionDataPopulatedStorage,
    IRemoteConfigService remoteConfigService
)
{
    /// <summary>
    /// Key is looked up in the incoming data, Parameter names it in the event, and UserProperty,
    /// when not null, also stores it on the player. So media_source becomes the parameter source
    /// and the property install_source.
    /// </summary>
    private static readonly (string Key, string Parameter, string? UserProperty)[] Reported =
    [
        ("campaign_id", "campaign_id", null),
        ("campaign", "campaign", "install_campaign"),
        ("media_source", "source", "install_source"),
    ];

    public void Initialize()
    {
        if (!conversionDataPopulatedStorage.Load())
            appsFlyerConversionDataEvents.ConversionDataSuccess += OnConversionData;
    }

    private void OnConversionData(IReadOnlyDictionary<string, object?> data)
    {
        // Stored before anything is sent, so data without a known key also uses up the single
        // report, and an exception further on does not cause a retry at the next launch.
        conversionDataPopulatedStorage.Save(true);
        appsFlyerConversionDataEvents.ConversionDataSuccess -= OnConversionData;
        if (TrySendConversionEvent(data))
            remoteConfigService.ForceFetchNewValues();
    }

    private bool TrySendConversionEvent(IReadOnlyDictionary<string, object?> data)
    {
        var parameters = new Dictionary<string, object>();
        foreach (var (key, parameter, userProperty) in Reported)
        {
            // Skips a key that is missing as well as one whose value is null. With campaign
            // "spring" and a null media_source, only campaign is reported.
            if (data.GetValueOrDefault(key) is not { } value)
                continue;

            // The invariant culture keeps numbers the same on every device: 12.5 is never written
            // as "12,5".
            var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
            parameters[parameter] = text;
            if (userProperty is not null)
                analytics.SetUserProperty(new UserPropertyName(userProperty), new UserPropertyValue(text));
        }

        if (parameters.Count == 0)
            return false;

        analytics.LogEvent("appsflyer_conversion_data", parameters);
        return true;
    }
}
