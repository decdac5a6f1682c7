using Newtonsoft.Json;

namespace Quorvane.Analytics;

/// <summary>The variant of an experiment that this player is in.</summary>
public readonly record struct ExperimentInfo(
    [property: JsonProperty("experiment_id")] string ExperimentId,
    [property: JsonProperty("variant_id")] string VariantId
);

/// <summary>How a player's place in an experiment changed.</summary>
public enum ExperimentAssignmentStatus
{
    Assigned,
    Changed,
    Unassigned,
}
