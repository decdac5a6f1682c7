/*
 * Stands between the attribution service, which calls the listener methods, and game code, which
 * subscribes to the events. One shared instance serves both sides, and each callback writes a log
 * line before raising its event.
 */
using Quorvane.Analytics.Outside;
using Quorvane.Storage;

namespace Quorvane.Analytics.Services;

/// <summary>Receives the attribution service's callbacks for as long as the game runs, and raises them as events.</summary>
public sealed class AppsFlyerGameObject : IAppsFlyerConversionDataEvents, IAttributionListener
{
    private static readonly RunLocal<AppsFlyerGameObject?> Current = new();

    private AppsFlyerGameObject() { }

    /// <summary>
    /// Nothing is stored for late subscribers, so a handler attached after a callback does not hear
    /// of it.
    /// </summary>
    public event Action<IReadOnlyDictionary<string, object?>>? ConversionDataSuccess;
    public event Action<string>? ConversionDataFail;
    public event Action<string>? AppOpenAttribution;
    public event Action<string>? AppOpenAttributionFailure;

    /// <summary>
    /// The private constructor leaves this as the way to get an instance, so the listener given to
    /// attribution and the one that subscribers reach through
    /// IAppsFlyerConversionDataEvents.Instance are the same object.
    /// </summary>
    public static AppsFlyerGameObject CreateGameObject() => Current.Value ??= new();

    public void OnConversionDataSuccess(string conversionData)
    {
        Log.Info($"AppsFlyerGameObject: Conversion data success: {conversionData}");
        var parsed = Json.Deserialize<Dictionary<string, object?>>(conversionData);
        // Data that cannot be parsed still raises the success event, with an empty dictionary, so
        // handlers must cope with missing keys.
        ConversionDataSuccess?.Invoke(parsed ? parsed.Value : []);
    }

    public void OnConversionDataFail(string error)
    {
        Log.Info($"[AppsFlyer] Conversion data failed: {error}");
        ConversionDataFail?.Invoke(error);
    }

    public void OnAppOpenAttribution(string attributionData)
    {
        Log.Info($"[AppsFlyer] Open Attribution: {attributionData}");
        AppOpenAttribution?.Invoke(attributionData);
    }

    public void OnAppOpenAttributionFailure(string error)
    {
        Log.Info($"[AppsFlyer] Open Attribution Failure: {error}");
        AppOpenAttributionFailure?.Invoke(error);
    }
}
