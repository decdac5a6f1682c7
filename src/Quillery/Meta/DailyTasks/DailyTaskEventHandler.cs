/*
 * Adds a reported count to the task stored under the event's type, saves, and then raises
 * OnDailyTaskProgressUpdated; an event with no matching task changes nothing. DailyTaskService
 * registers this handler as the reader for unfinished goals and listens to its event to remove it
 * when a task is completed.
 */
using Quillery.Meta.GameEvents;
using Quillery.Saving.Progress;

namespace Quillery.Meta.DailyTasks;

/// <summary>Counts game events into the day's tasks.</summary>
internal interface IDailyTaskEventHandler : IGameEventsReader
{
    event Action<DailyTaskProgress>? OnDailyTaskProgressUpdated;
}

/// <inheritdoc cref="IDailyTaskEventHandler"/>
internal sealed class DailyTaskEventHandler(IProgressProvider progressProvider, ISaveLoadService saveLoadService)
    : IDailyTaskEventHandler
{
    public event Action<DailyTaskProgress>? OnDailyTaskProgressUpdated;

    public void UpdateProgress(GameTypeEvent gameTypeEvent, int count)
    {
        if (
            !progressProvider.ProgressData.DailyTaskProgressData.DailyTasksProgress.TryGetValue(
                gameTypeEvent,
                out var task
            )
        )
            return;

        task.UpdateProgress(count);
        saveLoadService.SaveProgress();
        OnDailyTaskProgressUpdated?.Invoke(task);
    }
}
