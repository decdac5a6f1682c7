/*
 * Tracks one goal from its first count to its paid reward: UpdateProgress raises the count,
 * reaching the target makes the task ready, and the collecting and collected flags then close it.
 * Newtonsoft restores the goal, difficulty and target through the constructor, and the privately
 * set members through their JsonProperty attributes.
 */
using Newtonsoft.Json;
using Quillery.Meta.GameEvents;
using Quillery.Saving;

namespace Quillery.Meta.DailyTasks;

/// <summary>How demanding a task is. Saves hold the numbers.</summary>
internal enum DailyDifficultyType
{
    None = 0,
    Common = 1,
    Medium = 2,
    Hard = 3,
}

/// <summary>One of the day's tasks.</summary>
internal sealed class DailyTaskProgress(GameTypeEvent goalType, DailyDifficultyType difficulty, int maxProgress)
    : IHasInvariants
{
    [JsonProperty]
    public int CurrentProgress { get; private set; }

    public int MaxProgress => maxProgress;

    [JsonProperty]
    public bool IsCollecting { get; private set; }

    [JsonProperty]
    public bool IsCollected { get; private set; }

    public GameTypeEvent GoalType => goalType;

    public DailyDifficultyType Difficulty => difficulty;

    public bool IsCompleted => CurrentProgress >= MaxProgress;

    /// <summary>
    /// Already false once collecting starts, so a second attempt during the payment's display finds
    /// nothing to take.
    /// </summary>
    [JsonIgnore]
    public bool IsReadyForCollect => IsCompleted && !IsCollecting && !IsCollected;

    public bool IsConsistent() => GoalType != GameTypeEvent.None && Difficulty != DailyDifficultyType.None;

    /// <summary>
    /// The sum is not capped: 5 more on 8 of 10 gives 13, which still counts as completed.
    /// </summary>
    public void UpdateProgress(int count) => CurrentProgress += count;

    /// <summary>The reward is being paid.</summary>
    public void SetRewardCollecting() => IsCollecting = true;

    /// <summary>The payment has been shown.</summary>
    public void SetRewardCollected() => IsCollected = true;

    public override string ToString() =>
        $"GoalType: {GoalType}, Difficulty: {Difficulty}, CurrentProgress: {CurrentProgress}, "
        + $"MaxProgress: {MaxProgress}, IsCollected: {IsCollected}";
}
