/*
 * Builds the banner for a completed task under a root node that is handed over beforehand. The
 * title and icon come from the static data for the task's goal.
 */
using Quillery.Meta.StaticData;

namespace Quillery.Meta.DailyTasks.Notifications;

/// <summary>Makes the banner that announces a task.</summary>
internal interface IDailyTaskNotificationFactory
{
    void SetRoot(Node popupRoot);

    DailyTaskNotificationWidgetView Create(DailyTaskProgress task);
}

/// <inheritdoc cref="IDailyTaskNotificationFactory"/>
internal sealed class DailyTaskNotificationFactory(IStaticDataService staticData) : IDailyTaskNotificationFactory
{
    /// <summary>
    /// Stays null until SetRoot is called, which must therefore come before the first Create.
    /// </summary>
    private Node _parent = null!;

    public void SetRoot(Node popupRoot) => _parent = popupRoot;

    public DailyTaskNotificationWidgetView Create(DailyTaskProgress task)
    {
        // Looked up before the banner is added, so a missing goal throws without leaving an empty
        // banner on the screen.
        var goal = staticData.GoalOf(task);
        var widget = _parent.Add(new DailyTaskNotificationWidgetView());
        widget.SetImage(goal.Icon);
        widget.SetTitle(Counted(goal.Locale, task.MaxProgress));
        return widget;
    }
}
