/*
 * Creates the analytics facade on the first call and returns the kept one afterwards. The first
 * call loads the settings, opens the store of experiments, builds the enabled services in a fixed
 * order, and then initialises them all through MultipleAnalyticsService.
 */
using Quorvane.Analytics.Services;
using Quorvane.Storage;
using static Quorvane.Analytics.AnalyticsSettings;

namespace Quorvane.Analytics;

/// <summary>Builds the one analytics facade from the settings.</summary>
public static class AnalyticsSystemFactory
{
    private const string ExperimentsPath = "Analytics/experiments";

    private static readonly RunLocal<IAnalytics?> Facade = new();

    public static IAnalytics Create()
    {
        if (Facade.Value is { } existing)
            return existing;

        // If loading the settings or opening the store throws, nothing has been kept yet, so the
        // next call starts again from here.
        var settings = AnalyticsSettings.Load();
        var experiments = new StorageFactory().Create<List<ExperimentInfo>>(ExperimentsPath, []);
        // The spread runs the iterator to its end at once, so all the services are constructed
        // before any is initialised.
        var analytics = new MultipleAnalyticsService([.. EnabledServices(settings)], experiments);

        // Kept before it is initialised, so that a failure does not make the next caller start the services twice.
        Facade.Value = analytics;
        analytics.Initialize();
        return analytics;
    }

    /// <summary>
    /// Yields the services in the order in which the facade receives them, so moving a block
    /// changes that order.
    /// </summary>
    private static IEnumerable<IAnalyticsService> EnabledServices(AnalyticsSettings settings)
    {
        if (settings.IsServiceEnabled(Service.Firebase))
            yield return new FirebaseAnalytics(OutsideServices.EventAnalytics, settings.EnableCustomAdImpressionEvent);

        if (settings.IsServiceEnabled(Service.AppsFlyer))
        {
            yield return new AppsFlyerAnalytics(
                OutsideServices.Attribution,
                settings.AppsflyerDevKey,
                settings.AppsflyerAppID,
                settings.EnableAppsflyerAdRevenueEvent
            );
        }

        // Last, because it needs attribution's install id.
        if (settings.IsServiceEnabled(Service.DevToDev) && settings.DtdEnabled)
        {
            // Needs both the flag and an app id: with the flag set but no id for this platform,
            // the service is left out.
            yield return new DtdAnalytics(
                OutsideServices.ProductAnalytics,
                OutsideServices.Attribution,
                settings.DtdAppID,
                settings.EnableLogs,
                settings.DtdIgnoreAllowList
            );
        }
    }
}
