/*
 * Runs the guided tour as three steps in a fixed order, all drawing on one shared mask. Initialize
 * creates the steps and must come before StartTutorial, and after injection, because the second
 * step is given the window service. The window opened in that step is handed on to the third.
 */
using Quillery.Infrastructure.Windows;
using Quillery.Ui;

namespace Quillery.Meta.DailyTasks.Tour;

/// <summary>The tour of the tasks: their button, a first reward, and the week. Destroying it breaks it off.</summary>
internal sealed class DailyTaskTutorial : Node
{
    public const float ArrowSize = 130;

    private readonly DailyTaskTutorialMask _tutorialMask = new();
    private DailyTaskButtonStep _dailyButtonTutorial = null!;
    private DailyTaskRewardStep _dailyRewardTutorial = null!;
    private DailyTaskWeeklyStep _dailyWeeklyTutorial = null!;

    [Inject]
    private readonly IWindowService _windowService = null!;

    public DailyTaskTutorial()
    {
        // The first step lifts the tasks' button one above this order, so that it lies over the
        // shade.
        SortOrder = SortOrders.Tour;
        this.Stretched().Add(_tutorialMask);
    }

    private static Phrase MessageDailyButton => Localized("DailyTaskTutorialMessage");

    private static Phrase MessageCollect => Localized("CollectTaskTutorialMessage");

    private static Phrase MessageWeeklyTimer => Localized("WeeklyTimerTutorialMessage");

    public void Initialize(UIButton dailyTaskButton)
    {
        _dailyButtonTutorial = new DailyTaskButtonStep(_tutorialMask, dailyTaskButton);
        _dailyRewardTutorial = new DailyTaskRewardStep(_tutorialMask, _windowService);
        _dailyWeeklyTutorial = new DailyTaskWeeklyStep(_tutorialMask);
    }

    public async Task StartTutorial()
    {
        // Registered before the first await, so it is in place for all three steps.
        Keyboard.InterceptBack(this, () => true);
        await _dailyButtonTutorial.StartAsync(MessageDailyButton);
        var window = await _dailyRewardTutorial.StartAsync(MessageCollect);
        await _dailyWeeklyTutorial.StartAsync(window, MessageWeeklyTimer);
    }
}
