namespace Quillery.Meta.DailyTasks;

// New tasks at each local midnight, and new chests seven days after the last ones.
internal sealed partial class DailyTaskService
{
    private const int DaysInWeek = 7;

    /// <summary>A clock that was set back can put a deadline any distance away; a timer then just looks again.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromDays(DaysInWeek);

    private IDisposable? _dailyUpdateTimer;
    private IDisposable? _weeklyUpdateTimer;
    private bool _hasGameStarted;

    public void OnGameStarted()
    {
        _hasGameStarted = true;
        if (_isInitialized)
            TryUpdateData();
    }

    public void StartTimers()
    {
        StopTimers();
        if (!_isInitialized)
            return;
        _dailyUpdateTimer = CheckAt(Daily.GetRemainingTime());
        _weeklyUpdateTimer = CheckAt(Weekly.GetRemainingTime());
    }

    private IDisposable CheckAt(DateTime localTime)
    {
        // Measured in universal time, or the night on which the clocks go forward would renew an hour late.
        var wait = Clock.ToUtc(localTime) - Clock.UtcNow;
        return Clock.After(new TimeSpan(Math.Clamp(wait.Ticks, 0, LongestWait.Ticks)), TryUpdateData);
    }

    private void StopTimers()
    {
        _dailyUpdateTimer?.Dispose();
        _weeklyUpdateTimer?.Dispose();
        _dailyUpdateTimer = _weeklyUpdateTimer = null;
    }

    private void TryUpdateData()
    {
        if (Weekly.GetTimeUntilNextUpdate() <= TimeSpan.Zero)
        {
            // Behind the curtain the balances are not loaded yet, and loading them would overwrite the payment.
            if (!_hasGameStarted && Weekly.GetOwedSteps().Any())
                return;
            PayOwedChests();
            ResetWeeklyData();
        }
        if (Daily.GetTimeUntilNextUpdate() <= TimeSpan.Zero)
            UpdateDailyTasks();
        StartTimers();
    }

    private void PayOwedChests()
    {
        foreach (var step in Weekly.GetOwedSteps())
            TakeWeeklyReward(step);
    }

    private void ResetWeeklyData()
    {
        Weekly.ResetProgress();
        Weekly.SetNextWeeklyUpdateTime(Clock.Today.AddDays(DaysInWeek).Ticks);
        Weekly.SetWeeklyStepsProgress(generator.GenerateWeeklySteps());
        RemoveReaders();
        Daily.ResetProgress();
        saveLoadService.SaveProgress();
    }

    private void UpdateDailyTasks()
    {
        RemoveReaders();
        Daily.SetLastUpdateTime(Clock.Today.Ticks);
        Daily.SetDailyTasks(generator.GetNewDailyTasksProgresses());
        saveLoadService.SaveProgress();
        AddReaders();
    }
}
