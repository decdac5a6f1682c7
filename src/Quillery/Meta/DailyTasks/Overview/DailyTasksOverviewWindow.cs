using Quillery.Meta.DailyTasks.Weekly;
using Quillery.Shell.Windows;
using Quillery.Ui;

namespace Quillery.Meta.DailyTasks.Overview;

/// <summary>The week's chests above the day's tasks.</summary>
internal sealed class DailyTasksOverviewWindow : BaseWindow
{
    private const float AppearSeconds = 0.3f;

    private readonly DailyTaskTimer _dailyTaskTimer = new();
    private Dialog _dialog = null!;

    [Inject]
    private readonly IWindowService _windowService = null!;

    public DailyTasksContainer DailyTasksContainer { get; } = new();

    public WeeklyContainer WeeklyContainer { get; } = new();

    public WeeklyTaskTimer WeeklyTaskTimer => WeeklyContainer.Timer;

    public bool ClosesOnBack { get; set; } = true;

    /// <summary>Ends when the window has come to rest. It takes no click before then.</summary>
    public override async Task Show()
    {
        await base.Show();
        _dialog.BlocksPointer = false;
        await this.Sequence()
            .Append(this.FadeTo(1, AppearSeconds).From(0))
            .Join(_dialog.ScaleTo(1, AppearSeconds).From(0.7f).Eased(Easing.OutBack));
        _dialog.BlocksPointer = true;
    }

    public void Close() => _windowService.Close(Id);

    protected override Node Build()
    {
        _dialog = Kit.Dialog(
            title: Localized("daily_task_window_title"),
            onClose: Close,
            Kit.Paragraph(Localized("daily_task_window_description"), 38)
                .Wrapped(Dialog.ContentWidth, 96)
                .Tinted(Palette.SoftInk),
            WeeklyContainer,
            DailyTasksContainer,
            _dailyTaskTimer
        );
        (_dialog.Spacing, _dialog.Padding) = (24, _dialog.Padding with { Top = 96, Bottom = 52 });
        return new Node().Stretched().With(Kit.Shade(), _dialog.At(0, -30));
    }

    protected override void OnAwake() =>
        Keyboard.InterceptBack(
            this,
            () =>
            {
                if (ClosesOnBack)
                    Close();
                return true;
            }
        );

    protected override Task Initialize()
    {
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
        DailyTasksContainer.UnsubscribeUpdates();
        _dailyTaskTimer.UnsubscribeUpdates();
        WeeklyContainer.UnsubscribeUpdates();
        WeeklyTaskTimer.UnsubscribeUpdates();
    }
}
