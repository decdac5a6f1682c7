/*
 * Maps each product analytics call to a named journal event with a fixed set of parameters. All of
 * them pass through the private Write, which journals first and then may echo the event name to
 * the log.
 */
using Quorvane.Analytics.Outside;

namespace Quillery.Offline.Analytics;

/// <summary>Product analytics that goes no further than the journal.</summary>
internal sealed class LocalProductAnalytics(EventJournal journal) : IProductAnalytics
{
    public const string Service = "product";

    /// <summary>
    /// Affects only the echo to the log; events reach the journal at every level.
    /// </summary>
    private ProductLogLevel _logLevel = ProductLogLevel.No;

    public void SetLogLevel(ProductLogLevel level) => _logLevel = level;

    /// <summary>
    /// The app id is left out of the entry.
    /// </summary>
    public void Initialize(string appId) => Write("initialize");

    public void CustomEvent(string name, IReadOnlyList<EventParameter>? parameters = null) => Write(name, parameters);

    public void AdImpression(string network, double revenue, string placement, string adUnit) =>
        Write(
            "ad_impression",
            [new("network", network), new("revenue", revenue), new("placement", placement), new("ad_unit", adUnit)]
        );

    /// <summary>
    /// Each call journals its one entry by itself; nothing is merged with earlier cards.
    /// </summary>
    public void SetUserCard(EventParameter entry) => Write("user_card", [entry]);

    public void Tutorial(int step) => Write("tutorial", [new("step", step)]);

    public void StartProgression(string name, int difficulty, string source) =>
        Write("start_progression", [new("name", name), new("difficulty", difficulty), new("source", source)]);

    public void FinishProgression(string name, bool successfulCompletion, int duration) =>
        Write(
            "finish_progression",
            [new("name", name), new("successful", successfulCompletion), new("duration", duration)]
        );

    private void Write(string eventName, IReadOnlyList<EventParameter>? parameters = null)
    {
        journal.Write(Service, eventName, parameters);
        // Only an exact match with Debug echoes, and the parameters are not part of the log line.
        if (_logLevel == ProductLogLevel.Debug)
            Log.Info($"[ProductAnalytics] {eventName}");
    }
}
