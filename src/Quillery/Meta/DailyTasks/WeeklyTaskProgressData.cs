using Newtonsoft.Json;

namespace Quillery.Meta.DailyTasks;

/// <summary>The week's points and chests.</summary>
internal sealed class WeeklyTaskProgressData
{
    /// <summary>Null until the first weekly reset.</summary>
    [JsonProperty]
    public List<WeeklyStepsProgressData>? WeeklyStepsProgress { get; private set; }

    [JsonProperty]
    public int CurrentPoints { get; private set; }

    /// <summary>The local time of the next weekly reset, in ticks.</summary>
    [JsonProperty]
    public long NextUpdateTime { get; private set; }
}

/// <summary>One of the week's chests.</summary>
internal sealed class WeeklyStepsProgressData(List<RewardData> rewardType, int targetPoints)
{
    public int TargetPoints => targetPoints;

    public List<RewardData> RewardType => rewardType;

    [JsonProperty]
    public bool IsCollected { get; private set; }
}
