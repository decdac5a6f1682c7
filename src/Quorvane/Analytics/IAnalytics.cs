namespace Quorvane.Analytics;

/// <summary>The one place where the libraries report events, revenue and what is known of the player.</summary>
public interface IAnalytics
{
    void SetUserProperty(UserPropertyName propertyName, UserPropertyValue value);

    void LogEvent(string eventName, IReadOnlyDictionary<string, object>? data = null);

    void LogAdRevenue(AdRevenue adRevenue);

    void LogTutorialProgress(TutorialProgress tutorialProgress);

    void LogProgressionStart(ProgressionStart progressionStart);

    void LogProgressionEnd(ProgressionEnd progressionEnd);

    /// <summary>Replaces the experiments whose variants are stamped on every later event.</summary>
    void SetActiveExperiments(IReadOnlyList<ExperimentInfo> experiments);

    void OnAdsInitializationFinished();
}

/// <summary>One destination of analytics.</summary>
public interface IAnalyticsService : IAnalytics
{
    void Initialize();

    void LogExperimentAssignment(ExperimentInfo experiment, ExperimentAssignmentStatus status);
}
