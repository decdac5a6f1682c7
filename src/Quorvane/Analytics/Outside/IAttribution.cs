namespace Quorvane.Analytics.Outside;

/// <summary>The outside service that ties an install to the campaign it came from.</summary>
public interface IAttribution
{
    bool IsInitialized { get; }

    /// <summary>Names this install, the same at every launch.</summary>
    string InstallId { get; }

    void Initialize(string developerKey, string appId, IAttributionListener listener);

    void EnableConsentDataCollection();

    void SetDebugLog(bool enabled);

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string>? values = null);

    void LogAdRevenue(AttributedRevenue revenue, IReadOnlyDictionary<string, string> extraParameters);
}

/// <summary>Hears from <see cref="IAttribution"/>, on the main thread.</summary>
public interface IAttributionListener
{
    /// <param name="conversionData">A JSON object.</param>
    void OnConversionDataSuccess(string conversionData);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string attributionData);

    void OnAppOpenAttributionFailure(string error);
}

/// <summary>What one shown ad earned, as attribution receives it.</summary>
public readonly record struct AttributedRevenue(
    string MonetizationNetwork,
    MediationNetwork MediationNetwork,
    string Currency,
    double Revenue
);

/// <summary>The ad platforms that attribution knows.</summary>
public enum MediationNetwork
{
    Appodeal = 1,
    Custom = 13,
}
