/*
 * Listens for progress on the daily tasks and shows a banner for each one that becomes ready to
 * collect. The event handler filters and queues the tasks, and a single loop empties the queue, so
 * that banners never overlap. The factory builds each banner, and the loop shows, holds, hides and
 * destroys it before taking the next.
 */
using System.Runtime.CompilerServices;

namespace Quillery.Meta.DailyTasks.Notifications;

/// <summary>Announces each task once as it is completed, one after another.</summary>
internal interface IDailyTaskNotificationController
{
    void Initialize();
}

/// <inheritdoc cref="IDailyTaskNotificationController"/>
internal sealed class DailyTaskNotificationController(
    IDailyTaskNotificationFactory factory,
    IDailyTaskEventHandler eventHandler
) : IDailyTaskNotificationController
{
    private const float ReadingSeconds = 2;

    /// <summary>Weakly, since each day brings new tasks and the old ones must not be kept for this.</summary>
    private readonly ConditionalWeakTable<DailyTaskProgress, object?> _shownNotifications = [];
    private readonly Queue<DailyTaskProgress> _newNotifications = [];
    private bool _isProcessing;

    public void Initialize() => eventHandler.OnDailyTaskProgressUpdated += ReactOnDataUpdated;

    private void ReactOnDataUpdated(DailyTaskProgress task)
    {
        // The readiness test comes first, so an unfinished task is not marked as shown and can
        // still be announced later.
        if (!task.IsReadyForCollect || !_shownNotifications.TryAdd(task, null))
            return;

        _newNotifications.Enqueue(task);
        if (!_isProcessing)
            ShowNotificationsQuery().Forget();
    }

    private async Task ShowNotificationsQuery()
    {
        // Set before the first await, so a task that arrives while a banner is up only joins the
        // queue.
        _isProcessing = true;
        while (_newNotifications.TryDequeue(out var task))
        {
            try
            {
                await Announce(task);
            }
            catch (Exception exception) when (exception is not OperationCanceledException)
            {
                // A banner that fails is logged, and the loop goes on to the next task.
                Log.Exception(exception);
            }
        }
        _isProcessing = false;
    }

    private async Task Announce(DailyTaskProgress task)
    {
        var widget = factory.Create(task);
        await widget.Show();
        await widget.Delay(ReadingSeconds);
        await widget.Hide();
        widget.Destroy();
    }
}
