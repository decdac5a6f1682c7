/*
 * Turns the tour to the weekly container: the mask is set from the container's world centre and
 * size, and the arrow from its timer's centre, all read once here. The returned task is the mask's
 * own delay.
 */
using Quillery.Meta.DailyTasks.Overview;

namespace Quillery.Meta.DailyTasks.Tour;

/// <summary>The tour's last step: a look at the week's chests and their timer.</summary>
internal sealed class DailyTaskWeeklyStep(DailyTaskTutorialMask mask)
{
    private const float LookSeconds = 3;

    private static readonly Vec2 MessagePosition = (0, -140);

    public Task StartAsync(DailyTasksOverviewWindow window, Phrase message)
    {
        var week = window.WeeklyContainer;
        mask.InitTutorialMask(TutorialMaskType.Square, week.WorldCenter, week.Size, MessagePosition, message);
        mask.InitArrow(window.WeeklyTaskTimer.WorldCenter, -180, DailyTaskTutorial.ArrowSize);
        return mask.Delay(LookSeconds);
    }
}
