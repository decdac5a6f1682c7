using Newtonsoft.Json;
using Quillery.Meta.GameEvents;

namespace Quillery.Meta.DailyTasks;

/// <summary>The day's tasks. The stored form holds the map and the flag twice, as fields and as properties.</summary>
[JsonObject(ItemRequired = Required.DisallowNull)]
internal sealed class DailyTaskProgressData
{
    [JsonProperty(Order = -4)]
    private Dictionary<GameTypeEvent, DailyTaskProgress> _dailyTasksProgress = [];

    [JsonProperty(Order = -2)]
    private bool _isTutorialCompleted;

    public event Action? OnDataUpdated;

    /// <summary>The local time of the last renewal, in ticks; 0 is never.</summary>
    [JsonProperty("_lastUpdateTime", Order = -3)]
    public long LastUpdateTime { get; private set; }

    public bool IsTutorialCompleted
    {
        get => _isTutorialCompleted;
        set => _isTutorialCompleted = value;
    }

    public Dictionary<GameTypeEvent, DailyTaskProgress> DailyTasksProgress => _dailyTasksProgress;

    public void SetDailyTasks(IEnumerable<DailyTaskProgress> tasks)
    {
        _dailyTasksProgress = tasks.ToDictionary(task => task.GoalType);
        OnDataUpdated?.Invoke();
    }

    public void SetLastUpdateTime(long ticks)
    {
        LastUpdateTime = ticks;
        OnDataUpdated?.Invoke();
    }

    public void ResetProgress()
    {
        (_dailyTasksProgress, LastUpdateTime) = ([], 0);
        OnDataUpdated?.Invoke();
    }

    /// <summary>Marks the start of collecting; the view that shows it marks the end.</summary>
    public void SetRewardCollected(DailyTaskProgress progress)
    {
        if (_dailyTasksProgress.ContainsValue(progress))
            progress.SetRewardCollecting();
        OnDataUpdated?.Invoke();
    }

    /// <summary>The local time of the next renewal, or now if it is due.</summary>
    public DateTime GetRemainingTime() => Deadline.At(LastUpdateTime + TimeSpan.TicksPerDay);

    /// <summary>Zero or less when the renewal is due.</summary>
    public TimeSpan GetTimeUntilNextUpdate() => GetRemainingTime() - Clock.Now;
}
