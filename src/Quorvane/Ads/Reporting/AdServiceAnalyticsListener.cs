/*
 * Logs an analytics event for each step in the life of one format's ads, from request to click or
 * expiry. The callbacks choose an event name and parameters, and Log adds the format and sends
 * them. The time of the last request is the only state: OnAdRequestSend sets it and the two load
 * callbacks read it, so a request has to be reported before its outcome for the load time to mean
 * anything.
 */
using Quorvane.Analytics;
using Quorvane.Analytics.Vocabulary;
using Quorvane.Results;
using Quorvane.Session;

namespace Quorvane.Ads.Reporting;

/// <summary>Turns what happens to one format's ads into analytics events.</summary>
public sealed class AdServiceAnalyticsListener(string adFormat, IAnalytics analytics, ITimeProvider timeProvider)
    : IAdServiceListener
{
    private const string Placement = "placement";
    private const string FailureReason = "failure_reason";
    private const string LoadTime = "load_time_ms";

    private DateTime _lastLoadRequestTime;

    /// <summary>
    /// Whole milliseconds, with the fraction cut off: 1500.9 becomes 1500. A span too long for an
    /// int, about 24.8 days or more, stays at int.MaxValue instead of overflowing.
    /// </summary>
    private int LoadTimeSinceLastRequest =>
        int.CreateSaturating((timeProvider.Now - _lastLoadRequestTime).TotalMilliseconds);

    public void OnAdRequestSend()
    {
        _lastLoadRequestTime = timeProvider.Now;
        Log(AnalyticsEventNames.ADRequestSent);
    }

    public void OnAdLoaded() => Log(AnalyticsEventNames.ADLoaded, (LoadTime, LoadTimeSinceLastRequest));

    public void OnAdFailedToLoad() => Log(AnalyticsEventNames.ADLoadFailed, (LoadTime, LoadTimeSinceLastRequest));

    public void OnAdShowSuccess(IAdShowResult showResult) =>
        Log(AnalyticsEventNames.ADShow, (Placement, showResult.PlacementId));

    public void OnAdShowFailed(ShowFailure showFailure) =>
        Log(
            AnalyticsEventNames.ADShowFailed,
            (Placement, showFailure.PlacementId),
            (FailureReason, showFailure.FailureReason)
        );

    public void OnAdClicked(string placementId) => Log(AnalyticsEventNames.ADClicked, (Placement, placementId));

    public void OnAdShowOpportunity<T>(Result<T, ShowFailure> showResult)
        where T : IAdShowResult
    {
        if (showResult.IsSuccess)
            LogSuccessfulOpportunity(showResult.Value);
        else
            LogMissedOpportunity(showResult.Error);
    }

    public void OnAdExpired() => Log(AnalyticsEventNames.ADExpired);

    private void LogSuccessfulOpportunity(IAdShowResult showResult) =>
        LogOpportunity(showResult.PlacementId, success: true, reason: "");

    private void LogMissedOpportunity(ShowFailure failure)
    {
        // A show that our own rules forbid was never an opportunity.
        if (failure.Code != ShowFailure.AdRestrictedByRule)
            LogOpportunity(failure.PlacementId, success: false, failure.FailureReason);
    }

    /// <summary>
    /// Both outcomes send the same three parameters, so a taken opportunity carries an empty
    /// failure reason rather than none.
    /// </summary>
    private void LogOpportunity(string? placementId, bool success, string reason) =>
        Log(
            AnalyticsEventNames.ADOpportunityTriggered,
            (Placement, placementId),
            ("success", success),
            (FailureReason, reason)
        );

    private void Log(string eventName, params (string Name, object? Value)[] parameters)
    {
        // The format goes in first, so a parameter that was also named "ad_format" would replace
        // it. A null value, such as a missing placement, is sent as an empty text because the
        // event's values may not be null.
        var data = new Dictionary<string, object> { ["ad_format"] = adFormat };
        foreach (var (name, value) in parameters)
            data[name] = value ?? "";
        analytics.LogEvent(eventName, data);
    }
}
