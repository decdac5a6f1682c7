/*
 * Runs the daily tasks and weekly chests while the feature is enabled and enough levels are
 * complete. Initialize either waits for more levels or calls Run, which renews whatever is due,
 * starts the timers and registers the event handler for each unfinished goal. Dispose undoes this
 * but leaves the record alone, so SetEnabled can switch the service off and on again. Rewards are
 * marked in the record first and then paid through the accrual service.
 */
using Quillery.Meta.GameEvents;
using Quillery.Meta.StaticData;
using Quillery.Saving.Progress;

namespace Quillery.Meta.DailyTasks;

/// <inheritdoc cref="IDailyTaskService"/>
internal sealed partial class DailyTaskService(
    IProgressProvider progressProvider,
    IStaticDataService staticData,
    IGameEventsHandler gameEvents,
    IDailyTaskEventHandler eventHandler,
    IDailyRewardAccrualService accrual,
    ISaveLoadService saveLoadService,
    IDailyTaskGeneratorService generator
) : IDailyTaskService, IDisposable
{
    public const int LevelsBeforeTasks = 9;

    private bool _isEnabled;
    private bool _isInitializing;
    private bool _isInitialized;

    private DailyTaskProgressData Daily => progressProvider.ProgressData.DailyTaskProgressData;

    private WeeklyTaskProgressData Weekly => progressProvider.ProgressData.WeeklyTaskProgressData;

    private CoreLoopData CoreLoop => progressProvider.ProgressData.CoreLoopData;

    public bool IsEnabled() => _isEnabled;

    public void SetEnabled(bool value)
    {
        if (_isEnabled == value)
            return;

        _isEnabled = value;
        if (value)
            Initialize();
        else
            Dispose();
    }

    public void Initialize()
    {
        if (!_isEnabled)
            return;

        // While waiting, this method runs again on each change of the core loop data: with 8
        // levels complete it keeps waiting, with 9 it goes on to Run.
        if (CoreLoop.LevelsComplete < LevelsBeforeTasks)
            WaitForLevels();
        else
            Run();
    }

    public void Dispose()
    {
        StopWaiting();
        // A service that was only waiting has no readers or timers to take down.
        if (!_isInitialized)
            return;

        _isInitialized = false;
        eventHandler.OnDailyTaskProgressUpdated -= RemoveReaderIfCompleted;
        RemoveReaders();
        StopTimers();
    }

    public void AccrualWeeklyPoints(int points) => Weekly.AddPoints(points);

    public void TakeDailyReward(DailyTaskProgress progress)
    {
        if (!progress.IsCompleted)
            throw new InvalidOperationException($"Daily Task is not completed: {progress.GoalType}");
        // A task already being collected, or one replaced by a renewal while a view still held it,
        // is ignored without an error. Tasks are compared by reference, so yesterday's object does
        // not match today's for the same goal.
        if (!progress.IsReadyForCollect || !Daily.DailyTasksProgress.ContainsValue(progress))
            return;

        var rewards = staticData.GetRewardByDifficultyConfig(progress.Difficulty);
        // Marked before the payment because the grant saves, and that save must already show the
        // task as taken.
        Daily.SetRewardCollected(progress);
        accrual.AccrualDailyReward(rewards);
    }

    public void TakeWeeklyReward(WeeklyStepsProgressData progress)
    {
        if (progress.IsCollected)
            throw new InvalidOperationException("Weekly Task is already collected");

        Weekly.SetCompletedWeeklyStepsProgress(progress);
        // Also set before the grant, so that its save cannot hold the payment without the mark.
        progress.SetCollected();
        accrual.AccrualDailyReward(progress.RewardType);
    }

    private void WaitForLevels()
    {
        // Initialize can come here many times, and the flag keeps the subscription single.
        if (_isInitializing)
            return;
        _isInitializing = true;
        CoreLoop.DataUpdated += Initialize;
    }

    private void StopWaiting()
    {
        _isInitializing = false;
        CoreLoop.DataUpdated -= Initialize;
    }

    private void Run()
    {
        StopWaiting();
        if (!_isInitialized)
            eventHandler.OnDailyTaskProgressUpdated += RemoveReaderIfCompleted;
        // Has to be set before TryUpdateData, because StartTimers does nothing until it is.
        _isInitialized = true;
        TryUpdateData();
        // If no daily renewal was due, TryUpdateData has registered nothing, and the tasks loaded
        // from the record get their readers here.
        AddReaders();
    }

    private void AddReaders()
    {
        foreach (var (goal, task) in Daily.DailyTasksProgress)
        {
            if (!task.IsCompleted)
                gameEvents.AddReader(goal, eventHandler);
        }
    }

    private void RemoveReaders()
    {
        // Goals come from the current record, so this must run before the tasks are replaced or
        // reset; otherwise the old goals would keep their readers.
        foreach (var goal in Daily.DailyTasksProgress.Keys)
            gameEvents.RemoveReader(goal, eventHandler);
    }

    private void RemoveReaderIfCompleted(DailyTaskProgress task)
    {
        // A finished task needs no more events, so its progress stops rising and no further saves
        // are made for it.
        if (task.IsCompleted)
            gameEvents.RemoveReader(task.GoalType, eventHandler);
    }
}
