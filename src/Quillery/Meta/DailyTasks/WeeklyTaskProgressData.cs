using Newtonsoft.Json;
using Quillery.Meta.Items;

namespace Quillery.Meta.DailyTasks;

/// <summary>The week's points and chests.</summary>
internal sealed class WeeklyTaskProgressData
{
    public event Action? OnDataUpdated;

    /// <summary>Null until the first weekly reset.</summary>
    [JsonProperty]
    public List<WeeklyStepsProgressData>? WeeklyStepsProgress { get; private set; }

    [JsonProperty]
    public int CurrentPoints { get; private set; }

    /// <summary>The local time of the next weekly reset, in ticks.</summary>
    [JsonProperty]
    public long NextUpdateTime { get; private set; }

    /// <summary>The chests that the points have reached and that have not paid yet.</summary>
    public IEnumerable<WeeklyStepsProgressData> GetOwedSteps() =>
        WeeklyStepsProgress?.Where(step => !step.IsCollected && CurrentPoints >= step.TargetPoints) ?? [];

    public void AddPoints(int points) => SetPoints(CurrentPoints + points);

    public void SetPoints(int points)
    {
        CurrentPoints = points;
        OnDataUpdated?.Invoke();
    }

    public void SetNextWeeklyUpdateTime(long ticks)
    {
        NextUpdateTime = ticks;
        OnDataUpdated?.Invoke();
    }

    public void SetWeeklyStepsProgress(List<WeeklyStepsProgressData> steps)
    {
        WeeklyStepsProgress = steps;
        OnDataUpdated?.Invoke();
    }

    public void SetCompletedWeeklyStepsProgress(WeeklyStepsProgressData step)
    {
        if (WeeklyStepsProgress?.Contains(step) == true)
            step.SetCollected();
        OnDataUpdated?.Invoke();
    }

    public void ResetProgress()
    {
        (CurrentPoints, NextUpdateTime, WeeklyStepsProgress) = (0, 0, []);
        OnDataUpdated?.Invoke();
    }

    /// <summary>The local time of the next reset, or now if it is due.</summary>
    public DateTime GetRemainingTime() => Deadline.At(NextUpdateTime);

    /// <summary>Zero or less when the reset is due.</summary>
    public TimeSpan GetTimeUntilNextUpdate() => GetRemainingTime() - Clock.Now;
}

/// <summary>One of the week's chests.</summary>
internal sealed class WeeklyStepsProgressData(List<RewardData> rewardType, int targetPoints)
{
    public int TargetPoints => targetPoints;

    public List<RewardData> RewardType => rewardType;

    [JsonProperty]
    public bool IsCollected { get; private set; }

    public void SetCollected() => IsCollected = true;
}
