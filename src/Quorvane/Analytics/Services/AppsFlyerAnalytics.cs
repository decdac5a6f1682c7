/*
 * Initialises attribution with its keys and the shared callback receiver, but starts it only when
 * the ads service has finished initialising. Events arrive through BaseAnalytics.LogEvent, already
 * stamped with experiments, whereas ad revenue has its own call and is stamped here.
 */
using Quorvane.Analytics.Outside;

namespace Quorvane.Analytics.Services;

/// <summary>Starts the attribution service and sends it events, with every parameter as text.</summary>
public sealed class AppsFlyerAnalytics(IAttribution service, string devKey, string appID, bool enableAdRevenueEvent)
    : BaseAnalytics
{
    public override void Initialize()
    {
        // Both keys are required, and a missing one stops initialisation with an exception before
        // the service is touched.
        if (string.IsNullOrEmpty(devKey) || string.IsNullOrEmpty(appID))
            throw new InvalidOperationException("AppsFlyerAnalytics needs keys to be initialized");
        if (service.IsInitialized)
        {
            throw new InvalidOperationException(
                "AppsFlyerAnalytics has already been initialized, remove any custom initialization logic"
            );
        }

        service.Initialize(devKey, appID, AppsFlyerGameObject.CreateGameObject());
        service.EnableConsentDataCollection();
    }

    public override void LogAdRevenue(AdRevenue adRevenue)
    {
        if (!enableAdRevenueEvent)
            return;

        var extra = new Dictionary<string, string>
        {
            ["ad_unit"] = adRevenue.AdUnitName,
            ["placement"] = adRevenue.Placement,
            ["ad_type"] = adRevenue.AdType,
            ["revenue_precision"] = adRevenue.RevenuePrecision,
            ["network_placement"] = adRevenue.Placement,
        };
        // Revenue does not pass through LogEvent, so the experiments are added by hand. They come
        // last and win over an entry of the same name.
        foreach (var (name, variant) in ExperimentProperties)
            extra[name] = variant;

        // TryParse also accepts numbers, so "7" would parse to an undefined value, and IsDefined
        // turns it away. Names must match in case: "Appodeal" is found, while "appodeal", like any
        // unknown platform, becomes Custom.
        if (!Enum.TryParse(adRevenue.Platform, out MediationNetwork network) || !Enum.IsDefined(network))
            network = MediationNetwork.Custom;

        service.LogAdRevenue(new(adRevenue.NetworkName, network, adRevenue.Currency, adRevenue.Revenue), extra);
    }

    /// <summary>
    /// User properties are not passed to attribution, so this call has no effect.
    /// </summary>
    public override void SetUserProperty(UserPropertyName propertyName, UserPropertyValue value) { }

    /// <summary>
    /// Null data becomes an empty dictionary, and a null value becomes an empty text.
    /// </summary>
    protected override void LogEventImplementation(string eventName, IReadOnlyDictionary<string, object>? data) =>
        service.SendEvent(eventName, data?.ToDictionary(entry => entry.Key, entry => $"{entry.Value}") ?? []);

    // The ads service is what gathers the player's consent, so attribution waits for it.
    protected override void OnAdsInitializationFinishedImpl() => service.Start();
}
