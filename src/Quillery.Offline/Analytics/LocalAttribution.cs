/*
 * Stands in for install attribution by journalling starts, events and ad revenue, and by answering
 * each Start with a fixed organic result. Initialize supplies the listener that receives this
 * answer; the answer comes a frame after Start, while the journal entry is written at once.
 */
using Quorvane.Analytics.Outside;
using Quorvane.Storage;

namespace Quillery.Offline.Analytics;

/// <summary>Attribution that goes no further than the journal, and to which every install is organic.</summary>
internal sealed class LocalAttribution(EventJournal journal) : IAttribution
{
    public const string Service = "attribution";

    private const string OrganicInstall = """{"status":"organic"}""";

    private readonly IStorage<string> _installId = new StorageFactory().Create("Analytics/install_id", "");
    private IAttributionListener? _listener;
    private bool _debugLog;

    /// <summary>
    /// Having a listener is the whole of being initialized; the key and app id are not kept.
    /// </summary>
    public bool IsInitialized => _listener is not null;

    /// <summary>
    /// Made on first use and stored, so later reads return the same id.
    /// </summary>
    public string InstallId
    {
        get
        {
            if (_installId.Load() == "")
                _installId.Save(Guid.NewGuid().ToString());
            return _installId.Load();
        }
    }

    public void Initialize(string developerKey, string appId, IAttributionListener listener) => _listener = listener;

    // Nothing leaves the machine, so there is no consent to collect.
    public void EnableConsentDataCollection() { }

    public void SetDebugLog(bool enabled) => _debugLog = enabled;

    public void Start()
    {
        Write("start", []);
        ReportConversion().Forget();
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values = null) =>
        Write(name, AsParameters(values));

    /// <summary>
    /// Extra parameters come last, so one named "currency" would replace the fixed value of that
    /// name in the journal.
    /// </summary>
    public void LogAdRevenue(AttributedRevenue revenue, IReadOnlyDictionary<string, string> extraParameters) =>
        Write(
            "ad_revenue",
            [
                new("monetization_network", revenue.MonetizationNetwork),
                new("mediation_network", revenue.MediationNetwork.ToString()),
                new("currency", revenue.Currency),
                new("revenue", revenue.Revenue),
                .. AsParameters(extraParameters),
            ]
        );

    private async Task ReportConversion()
    {
        // Keeps the callback from running inside Start. The listener is read after the wait, so
        // one set in the meantime still gets the result, and with none set the result is dropped.
        await Wait.Frame();
        _listener?.OnConversionDataSuccess(OrganicInstall);
    }

    private void Write(string eventName, IEnumerable<EventParameter> parameters)
    {
        journal.Write(Service, eventName, parameters);
        if (_debugLog)
            Log.Info($"[Attribution] {eventName}");
    }

    private static IEnumerable<EventParameter> AsParameters(IReadOnlyDictionary<string, string>? values) =>
        values?.Select(entry => new EventParameter(entry.Key, entry.Value)) ?? [];
}
