/*
 * Connects the daily tasks to the rest of the game in two separate calls: one registers a maker
 * for the overview window, the other binds the task services and the factories and controller for
 * cards, tour, banners and weekly chest.
 */
using Quillery.Meta.DailyTasks.Notifications;
using Quillery.Meta.DailyTasks.Overview;
using Quillery.Meta.DailyTasks.Tour;
using Quillery.Meta.DailyTasks.Weekly;

namespace Quillery.Meta.DailyTasks;

/// <summary>What the daily tasks add to the container.</summary>
internal static class DailyTasksInstaller
{
    /// <summary>
    /// The key is the window's class name, so renaming the class changes it too. The lambda builds
    /// a new window on each call.
    /// </summary>
    public static void RegisterTemplates() =>
        Assets.Register(nameof(DailyTasksOverviewWindow), () => new DailyTasksOverviewWindow());

    public static void BindDailyTasksServices(this Container container)
    {
        container.Bind<IDailyTaskGeneratorService, DailyTaskGeneratorService>();
        container.Bind<IDailyTaskEventHandler, DailyTaskEventHandler>();
        container.Bind<IDailyRewardAccrualService, DailyRewardAccrualService>();
        container.Bind<IDailyTaskService, DailyTaskService>();
        container.Bind<IDailyTaskUiFactory, DailyTaskUiFactory>();
        container.Bind<IDailyTaskTutorialFactory, DailyTaskTutorialFactory>();
        container.Bind<IDailyTaskNotificationFactory, DailyTaskNotificationFactory>();
        container.Bind<IDailyTaskNotificationController, DailyTaskNotificationController>();
        container.Bind<IWeeklyChestFactory, WeeklyChestFactory>();
    }
}
