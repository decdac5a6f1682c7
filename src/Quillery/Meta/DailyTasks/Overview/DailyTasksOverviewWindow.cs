/*
 * Puts the weekly chests, the day's tasks and their timers together in one dialog. The window
 * itself holds little state: it passes initializing, subscribing and unsubscribing on to its
 * parts. The tour reaches the parts through the public properties and sets IsHeldOpen to keep the
 * window from closing.
 */
using Quillery.Infrastructure.Windows;
using Quillery.Meta.DailyTasks.Weekly;
using Quillery.Ui;

namespace Quillery.Meta.DailyTasks.Overview;

/// <summary>The week's chests above the day's tasks.</summary>
internal sealed class DailyTasksOverviewWindow : DialogWindow
{
    private readonly DailyTaskTimer _dailyTaskTimer = new();

    public DailyTasksContainer DailyTasksContainer { get; } = new();

    public WeeklyContainer WeeklyContainer { get; } = new();

    public WeeklyTaskTimer WeeklyTaskTimer => WeeklyContainer.Timer;

    /// <summary>The tour holds the window open.</summary>
    public bool IsHeldOpen { get; set; }

    protected override bool CanClose => !IsHeldOpen;

    /// <summary>Ends when the window has come to rest. It takes no click before then.</summary>
    public override async Task Show()
    {
        await base.Show();
        // The panel lets the pointer through during the fade and takes it again only once the fade
        // has ended.
        Panel.BlocksPointer = false;
        await this.FadeTo(1, Entrance.Seconds).From(0);
        Panel.BlocksPointer = true;
    }

    protected override Dialog BuildDialog()
    {
        // The containers placed here are the same instances that the properties expose.
        var dialog = Kit.Dialog(
            title: Localized("daily_task_window_title"),
            onClose: Close,
            Kit.Paragraph(Localized("daily_task_window_description")).Tinted(Palette.SoftInk),
            WeeklyContainer,
            DailyTasksContainer,
            _dailyTaskTimer
        );
        (dialog.Spacing, dialog.Padding) = (24, dialog.Padding with { Top = 96, Bottom = 52 });
        return dialog.At(0, -30);
    }

    protected override Task Initialize()
    {
        // Each timer is also updated once here, so that it has a text before the first second
        // passes.
        DailyTasksContainer.Initialize();
        _dailyTaskTimer.UpdateTimer();
        WeeklyContainer.Initialize();
        WeeklyTaskTimer.UpdateTimer();
        return Task.CompletedTask;
    }

    protected override void SubscribeUpdates()
    {
        DailyTasksContainer.SubscribeUpdates();
        _dailyTaskTimer.SubscribeUpdates();
        WeeklyContainer.SubscribeUpdates();
        WeeklyTaskTimer.SubscribeUpdates();
    }

    protected override void UnsubscribeUpdates()
    {
        // Has to match SubscribeUpdates part by part, since a part left out would go on receiving
        // events.
        DailyTasksContainer.UnsubscribeUpdates();
        _dailyTaskTimer.UnsubscribeUpdates();
        WeeklyContainer.UnsubscribeUpdates();
        WeeklyTaskTimer.UnsubscribeUpdates();
    }
}
