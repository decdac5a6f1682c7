namespace Quillery.Meta.DailyTasks;

/// <summary>Runs the daily tasks and the weekly chests: counts, renews and pays them.</summary>
internal interface IDailyTaskService
{
    bool IsEnabled();

    /// <summary>Starts the tasks if they are switched on, or as soon as enough levels are complete.</summary>
    void Initialize();

    /// <summary>Switching off leaves the records as they are.</summary>
    void SetEnabled(bool value);

    /// <summary>The player's balances have been loaded, so a renewal that had to pay a chest can now run.</summary>
    void OnGameStarted();

    /// <summary>Sets both timers anew from the times in the records.</summary>
    void StartTimers();

    void AccrualWeeklyPoints(int points);

    /// <summary>Pays a completed task of today, once.</summary>
    void TakeDailyReward(DailyTaskProgress progress);

    /// <summary>Pays a chest. The caller sees to it that the points have reached it.</summary>
    void TakeWeeklyReward(WeeklyStepsProgressData progress);
}
