using Newtonsoft.Json;

namespace Quillery.Meta.DailyTasks;

/// <summary>The day's tasks. The stored form holds the map and the flag twice, as fields and as properties.</summary>
[JsonObject(ItemRequired = Required.DisallowNull)]
internal sealed class DailyTaskProgressData
{
    [JsonProperty(Order = -4)]
    private readonly Dictionary<GameTypeEvent, DailyTaskProgress> _dailyTasksProgress = [];

    [JsonProperty(Order = -2)]
    private bool _isTutorialCompleted;

    /// <summary>The local time of the last renewal, in ticks; 0 is never.</summary>
    [JsonProperty("_lastUpdateTime", Order = -3)]
    public long LastUpdateTime { get; private set; }

    public bool IsTutorialCompleted
    {
        get => _isTutorialCompleted;
        set => _isTutorialCompleted = value;
    }

    public Dictionary<GameTypeEvent, DailyTaskProgress> DailyTasksProgress => _dailyTasksProgress;
}
