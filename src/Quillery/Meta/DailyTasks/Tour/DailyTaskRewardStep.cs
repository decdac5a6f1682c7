using Quillery.Infrastructure.Windows;
using Quillery.Meta.DailyTasks.Overview;

namespace Quillery.Meta.DailyTasks.Tour;

/// <summary>The tour's second step: opens the tasks, completes the first as a present, and waits until it is collected.</summary>
internal sealed class DailyTaskRewardStep(DailyTaskTutorialMask mask, IWindowService windowService)
{
    public async Task<DailyTasksOverviewWindow> StartAsync(Phrase message)
    {
        mask.Clear();
        var window = (DailyTasksOverviewWindow)await windowService.Open(WindowId.DailyTasksOverview);
        window.IsHeldOpen = true;
        mask.Destroyed += () => window.IsHeldOpen = false;
        await window.Show();
        await window.DailyTasksContainer.OnInitializationCompleted;
        window.ResolveLayout();

        var item = window.DailyTasksContainer.DailyTaskItems[0];
        // The message lies on the tasks below, so that the arrow rising from it hides none of their titles.
        var below = item.WorldCenter - new Vec2(0, item.Size.Y / 2) - Stage.Size / 2;
        mask.InitTutorialMask(TutorialMaskType.Square, item.WorldCenter, item.Size, below, message, arrowRoom: true);
        mask.InitArrow(item.CollectButton.WorldCenter, 0, DailyTaskTutorial.ArrowSize);

        // Checked each frame, because midnight can put a new task on the card.
        while (!item.DailyTaskProgress.IsCollected)
        {
            Complete(item);
            await Wait.Frame(mask.Lifetime);
        }
        return window;
    }

    private static void Complete(DailyTaskItem item)
    {
        if (item.DailyTaskProgress is not { IsCompleted: false } task)
            return;
        task.UpdateProgress(task.MaxProgress - task.CurrentProgress);
        item.UpdateView();
    }
}
