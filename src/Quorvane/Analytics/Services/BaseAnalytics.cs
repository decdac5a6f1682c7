/*
 * Gives analytics services a shared path for events: the richer calls build a dictionary, LogEvent
 * adds the active experiments, and LogEventImplementation does the sending. SetActiveExperiments
 * replaces the stamps, which affects only later events. A subclass that overrides a richer call
 * and bypasses LogEvent gets no stamps unless it reads ExperimentProperties itself.
 */
using Quorvane.Analytics.Vocabulary;

namespace Quorvane.Analytics.Services;

/// <summary>Stamps the active experiments on every event, and turns the richer calls into plain events.</summary>
public abstract class BaseAnalytics : IAnalyticsService
{
    private const string ExperimentPrefix = "exp_";

    private readonly Dictionary<string, string> _experimentProperties = [];

    /// <summary>The variant of each active experiment, by parameter name.</summary>
    protected IReadOnlyDictionary<string, string> ExperimentProperties => _experimentProperties;

    public abstract void Initialize();

    public abstract void LogAdRevenue(AdRevenue adRevenue);

    public abstract void SetUserProperty(UserPropertyName propertyName, UserPropertyValue value);

    /// <summary>
    /// Not virtual, so a subclass changes the sending but not the stamping. With no active
    /// experiments the data is passed on untouched, even when it is null.
    /// </summary>
    public void LogEvent(string eventName, IReadOnlyDictionary<string, object>? data = null)
    {
        if (_experimentProperties.Count > 0)
        {
            // A copy, so the caller's dictionary is not changed. The stamps are written last and
            // replace a parameter of the same name. With exp_shop = b active, an event without
            // data is sent with that one entry.
            var stamped = data?.ToDictionary() ?? [];
            foreach (var (name, variant) in _experimentProperties)
                stamped[name] = variant;
            data = stamped;
        }

        LogEventImplementation(eventName, data);
    }

    /// <summary>
    /// Goes through LogEvent, so it also carries the stamps that are active at that moment. The
    /// status is sent in lower case: Unassigned becomes "unassigned".
    /// </summary>
    public void LogExperimentAssignment(ExperimentInfo experiment, ExperimentAssignmentStatus status) =>
        LogEvent(
            AnalyticsEventNames.ExperimentAssignment,
            new Dictionary<string, object>
            {
                ["experiment"] = experiment.ExperimentId,
                ["variant"] = experiment.VariantId,
                ["status"] = status.ToString().ToLowerInvariant(),
            }
        );

    /// <summary>
    /// This call and the two progression calls are virtual, so that a service with a dedicated call
    /// for them can use it in place of a plain event.
    /// </summary>
    public virtual void LogTutorialProgress(TutorialProgress tutorialProgress) =>
        LogEvent("tutorial", new Dictionary<string, object> { ["tutorial_step"] = tutorialProgress.Step });

    public virtual void LogProgressionStart(ProgressionStart progressionStart) =>
        LogEvent(
            "progression_start",
            new Dictionary<string, object>
            {
                ["event_name"] = progressionStart.EventName,
                ["previous_event_name"] = progressionStart.PreviousEventName,
                ["difficulty"] = progressionStart.Difficulty,
            }
        );

    public virtual void LogProgressionEnd(ProgressionEnd progressionEnd) =>
        LogEvent(
            "progression_finish",
            new Dictionary<string, object>
            {
                ["event_name"] = progressionEnd.EventName,
                ["success"] = progressionEnd.SuccessfulCompletion,
                ["duration"] = progressionEnd.Duration,
            }
        );

    /// <summary>
    /// The list replaces the old set entirely, and an empty list ends the stamping. An experiment
    /// "shop" with variant "b" becomes exp_shop = b, and if an id occurs twice the later variant
    /// wins.
    /// </summary>
    public void SetActiveExperiments(IReadOnlyList<ExperimentInfo> experiments)
    {
        _experimentProperties.Clear();
        foreach (var (id, variant) in experiments)
            _experimentProperties[ExperimentPrefix + id] = variant;
    }

    public void OnAdsInitializationFinished() => OnAdsInitializationFinishedImpl();

    /// <summary>
    /// Receives the data after stamping. An implementation must accept null, which arrives when the
    /// caller gave no data and no experiment is active.
    /// </summary>
    protected abstract void LogEventImplementation(string eventName, IReadOnlyDictionary<string, object>? data);

    /// <summary>
    /// Does nothing by default. A service that must wait for the ads service overrides it, as
    /// AppsFlyerAnalytics does to start attribution.
    /// </summary>
    protected virtual void OnAdsInitializationFinishedImpl() { }
}
