/*
 * Fans each analytics call out to a list of services, in list order and on the caller's thread, so
 * an exception from one service keeps the later ones from being called. Experiments take a longer
 * path: SetActiveExperiments passes the new list to the services, then compares it with the stored
 * list, reports each difference and saves the new list. Initialize must come first, as it starts
 * the services and then restores the stored experiments.
 */
using Quorvane.Storage;

namespace Quorvane.Analytics.Services;

/// <summary>Hands every call to each service in turn, and remembers the player's experiments between launches.</summary>
public sealed class MultipleAnalyticsService(
    List<IAnalyticsService> services,
    IStorage<List<ExperimentInfo>> storedExperiments
) : IAnalyticsService
{
    public void Initialize()
    {
        services.ForEach(service => service.Initialize());
        // Gives the services the experiments of the last launch. The list is then compared with
        // its own stored copy, so unchanged experiments are not reported again.
        SetActiveExperiments(storedExperiments.Load());
    }

    public void LogExperimentAssignment(ExperimentInfo experiment, ExperimentAssignmentStatus status) =>
        services.ForEach(service => service.LogExperimentAssignment(experiment, status));

    public void SetUserProperty(UserPropertyName propertyName, UserPropertyValue value) =>
        services.ForEach(service => service.SetUserProperty(propertyName, value));

    public void LogEvent(string eventName, IReadOnlyDictionary<string, object>? data = null) =>
        services.ForEach(service => service.LogEvent(eventName, data));

    public void LogAdRevenue(AdRevenue adRevenue) => services.ForEach(service => service.LogAdRevenue(adRevenue));

    public void LogTutorialProgress(TutorialProgress tutorialProgress) =>
        services.ForEach(service => service.LogTutorialProgress(tutorialProgress));

    public void LogProgressionStart(ProgressionStart progressionStart) =>
        services.ForEach(service => service.LogProgressionStart(progressionStart));

    public void LogProgressionEnd(ProgressionEnd progressionEnd) =>
        services.ForEach(service => service.LogProgressionEnd(progressionEnd));

    /// <summary>
    /// The list replaces the whole previous set rather than adding to it: an empty list reports
    /// every stored experiment as unassigned.
    /// </summary>
    public void SetActiveExperiments(IReadOnlyList<ExperimentInfo> experiments)
    {
        services.ForEach(service => service.SetActiveExperiments(experiments));
        LogExperimentAssignment(experiments);
    }

    public void OnAdsInitializationFinished() => services.ForEach(service => service.OnAdsInitializationFinished());

    /// <summary>Reports how the experiments differ from the stored ones, then stores them.</summary>
    private void LogExperimentAssignment(IReadOnlyList<ExperimentInfo> experiments)
    {
        // Loaded before the save below, which would otherwise leave nothing to compare. With A:1
        // and B:1 stored and A:2 and C:1 given, A is Changed, C is Assigned and then B is
        // Unassigned.
        var stored = storedExperiments.Load();

        foreach (var experiment in experiments)
        {
            if (!TryFindExperiment(stored, experiment.ExperimentId, out var previous))
                LogExperimentAssignment(experiment, ExperimentAssignmentStatus.Assigned);
            else if (previous.VariantId != experiment.VariantId)
                LogExperimentAssignment(experiment, ExperimentAssignmentStatus.Changed);
        }

        foreach (var previous in stored)
        {
            if (!TryFindExperiment(experiments, previous.ExperimentId, out _))
                LogExperimentAssignment(previous, ExperimentAssignmentStatus.Unassigned);
        }

        storedExperiments.Save([.. experiments]);
    }

    private static bool TryFindExperiment(
        IReadOnlyList<ExperimentInfo> experiments,
        string experimentId,
        out ExperimentInfo found
    )
    {
        // Without a match this yields the default value, so the id is compared again to tell a
        // real match from that default. With duplicate ids the first one counts.
        found = experiments.FirstOrDefault(experiment => experiment.ExperimentId == experimentId);
        return found.ExperimentId == experimentId;
    }
}
