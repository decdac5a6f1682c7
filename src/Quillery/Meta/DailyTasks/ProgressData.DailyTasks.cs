using Newtonsoft.Json;
using Quillery.Meta.DailyTasks;

namespace Quillery.Saving.Progress;

// The daily and weekly tasks' part of the player's record.
// It is declared here, beside the records it holds, so that the saving layer knows no feature.
internal sealed partial class ProgressData
{
    [JsonProperty(Order = 6)]
    public WeeklyTaskProgressData WeeklyTaskProgressData { get; } = new();

    [JsonProperty(Order = 7)]
    public DailyTaskProgressData DailyTaskProgressData { get; } = new();
}
