/*
 * Wraps a UIButton in a node of the same size, with a "!" badge at its top right corner that stays
 * hidden until UpdateIndicatorState shows it. The constructor is private, so instances come from
 * the two factories, which differ in the button's look and the badge's size.
 */
using Quillery.Ui;

namespace Quillery.Meta.DailyTasks.Buttons;

/// <summary>A way into the tasks, with a mark that a reward is waiting.</summary>
internal sealed class DailyTasksButton : Node
{
    private readonly Pill _indicator;

    private DailyTasksButton(UIButton button, float markSize)
    {
        (Button, Size) = (button.Named("tasks"), button.Size);
        _indicator = Kit.Badge("!", size: markSize).Named("task ready").At(Anchor.TopRight, -10, -10).Inactive();
        Add(button.Showing(_indicator));
    }

    public UIButton Button { get; }

    public static DailyTasksButton ForLevel() =>
        new(Kit.RoundButton(TaskArt.Checklist, size: 96, iconScale: 0.8f), markSize: 46);

    public static DailyTasksButton ForMainScreen() =>
        new(Kit.FeatureButton(TaskArt.Checklist, Localized("daily_task_button")), markSize: 60);

    public void UpdateIndicatorState(bool showIndicator) => _indicator.Active = showIndicator;
}
