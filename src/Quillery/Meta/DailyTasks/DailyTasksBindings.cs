/*
 * Ties the four service interfaces behind the daily tasks to their implementations in a given
 * container, without the windows, banners or tour that show them.
 */
namespace Quillery.Meta.DailyTasks;

/// <summary>What the daily tasks add to the container.</summary>
internal static class DailyTasksBindings
{
    public static void BindDailyTasksServices(this Container container)
    {
        container.Bind<IDailyTaskGeneratorService, DailyTaskGeneratorService>();
        container.Bind<IDailyTaskEventHandler, DailyTaskEventHandler>();
        container.Bind<IDailyRewardAccrualService, DailyRewardAccrualService>();
        container.Bind<IDailyTaskService, DailyTaskService>();
    }
}
