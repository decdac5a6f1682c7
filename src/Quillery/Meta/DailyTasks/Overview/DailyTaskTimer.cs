/*
 * Shows the time left until the tasks are renewed, read afresh from the player's record on each
 * update. It redraws when the record changes and once a second while subscribed.
 */
using Quillery.Infrastructure.Services;
using Quillery.Saving.Progress;
using Quillery.Ui;

namespace Quillery.Meta.DailyTasks.Overview;

/// <summary>Counts down to the next day's tasks.</summary>
internal sealed class DailyTaskTimer : Node
{
    private readonly Label _timerText = Kit.Text(size: 40, width: Dialog.ContentWidth, color: Palette.SoftInk);

    [Inject]
    private readonly IProgressProvider _progressProvider = null!;

    [Inject]
    private readonly ITimeService _timeService = null!;

    public DailyTaskTimer() => this.Sized(_timerText.Width, _timerText.Height).Add(_timerText);

    private DailyTaskProgressData Record => _progressProvider.ProgressData.DailyTaskProgressData;

    /// <summary>
    /// Hours have no leading zero and whole days are left out: 9 hours, 5 minutes and 3 seconds
    /// read 9:05:03.
    /// </summary>
    public void UpdateTimer() =>
        _timerText.Text = $"{Localized("refresh_in", Record.GetTimeUntilNextUpdate().ToString(@"%h\:mm\:ss"))}";

    public void SubscribeUpdates()
    {
        Record.OnDataUpdated += UpdateTimer;
        _timeService.SecondPassed += UpdateTimer;
    }

    /// <summary>
    /// Must mirror SubscribeUpdates, or the label goes on being updated.
    /// </summary>
    public void UnsubscribeUpdates()
    {
        Record.OnDataUpdated -= UpdateTimer;
        _timeService.SecondPassed -= UpdateTimer;
    }
}
