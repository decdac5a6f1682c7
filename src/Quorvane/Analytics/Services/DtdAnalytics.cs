/*
 * Forwards analytics calls to the product analytics service, each to the service method made for
 * it. Initialize has to run after attribution is initialized, because it copies the install id
 * into a user property. Custom events pass through LogEventImplementation, which drops names
 * outside the allow list; ad revenue, tutorials and progression go straight to the service and are
 * not filtered.
 */
using Quorvane.Analytics.Outside;
using Quorvane.Analytics.Vocabulary;

namespace Quorvane.Analytics.Services;

/// <summary>Sends the allow-listed events, tutorials and progression to the product analytics service.</summary>
public sealed class DtdAnalytics(
    IProductAnalytics service,
    IAttribution attribution,
    string appKeyId,
    bool enableLogs,
    bool ignoreAllowList
) : BaseAnalytics
{
    public override void Initialize()
    {
        service.SetLogLevel(enableLogs ? ProductLogLevel.Debug : ProductLogLevel.No);
        service.Initialize(appKeyId);

        // InstallId is read just below, so attribution must be ready by now; otherwise this throws
        // and no ad_tracker_id is set.
        if (!attribution.IsInitialized)
            throw new InvalidOperationException("Initialize AppsFlyer before calling DTDAnalytics Initialize");
        UserPropertyName.AdTrackerID.SetUserProperty(this, attribution.InstallId);
    }

    public override void LogAdRevenue(AdRevenue adRevenue) =>
        service.AdImpression(adRevenue.NetworkName, adRevenue.Revenue, adRevenue.Placement, adRevenue.AdUnitName);

    /// <summary>
    /// Each cast must match PropertyType, since UserPropertyValue does not convert between types: a
    /// Double read as long would give 0. Strings take the last branch.
    /// </summary>
    public override void SetUserProperty(UserPropertyName propertyName, UserPropertyValue value) =>
        service.SetUserCard(
            value.PropertyType switch
            {
                UserPropertyType.Bool => new(propertyName, (bool)value),
                UserPropertyType.Double => new(propertyName, (double)value),
                UserPropertyType.Long => new(propertyName, (long)value),
                _ => new(propertyName, value.ToString()),
            }
        );

    /// <summary>
    /// Sends the raw number: -2 for finished, -1 for started, 0 for skipped, and 1 or more for a
    /// step.
    /// </summary>
    public override void LogTutorialProgress(TutorialProgress tutorialProgress) =>
        service.Tutorial(tutorialProgress.Step);

    public override void LogProgressionStart(ProgressionStart progressionStart) =>
        service.StartProgression(
            progressionStart.EventName,
            progressionStart.Difficulty,
            progressionStart.PreviousEventName
        );

    public override void LogProgressionEnd(ProgressionEnd progressionEnd) =>
        service.FinishProgression(
            progressionEnd.EventName,
            progressionEnd.SuccessfulCompletion,
            progressionEnd.Duration
        );

    /// <summary>
    /// A name that is not allowed is dropped silently. Null and empty data both reach the service
    /// as null.
    /// </summary>
    protected override void LogEventImplementation(string eventName, IReadOnlyDictionary<string, object>? data)
    {
        if (CanLogEvent(eventName))
            service.CustomEvent(eventName, data is { Count: > 0 } ? [.. data.Select(ToParameter)] : null);
    }

    private bool CanLogEvent(string eventName) =>
        ignoreAllowList || AnalyticsEventNames.AllowListEvents.Contains(eventName);

    private static EventParameter ToParameter(KeyValuePair<string, object> entry) =>
        entry.Value is bool flag ? new(entry.Key, flag) : EventParameter.NumberOrText(entry.Key, entry.Value);
}
