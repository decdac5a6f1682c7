/*
 * Writes the time left until the weekly reset on a clock tag. Between SubscribeUpdates and
 * UnsubscribeUpdates the text is rewritten with each change of the weekly record and each second
 * that passes. Subscribing writes nothing itself, so the tag is blank until the first UpdateTimer.
 */
using Quillery.Infrastructure.Services;
using Quillery.Saving.Progress;
using Quillery.Ui;

namespace Quillery.Meta.DailyTasks.Weekly;

/// <summary>Counts down to the next week's chests.</summary>
internal sealed class WeeklyTaskTimer : Node
{
    private readonly Pill _tag = Kit.Tag("", icon: Sprites.Clock);

    [Inject]
    private readonly IProgressProvider _progressProvider = null!;

    [Inject]
    private readonly ITimeService _timeService = null!;

    public WeeklyTaskTimer() => this.Sized(200, _tag.Height).Add(_tag.Docked(Anchor.Right));

    /// <summary>
    /// The first unit from days down that reaches 1 decides the form: 1 day 5 hours shows days
    /// alone, and 3:20:10 shows 3 hours and 20 minutes. Duration drops the minus sign that a reset
    /// already due can give.
    /// </summary>
    public string Time =>
        Record.GetTimeUntilNextUpdate().Duration() switch
        {
            { TotalDays: >= 1 } left => Part(left.Days, "Days"),
            { TotalHours: >= 1 } left => $"{Part(left.Hours, "Hours")} {Part(left.Minutes, "Minutes")}",
            { TotalMinutes: >= 1 } left => $"{Part(left.Minutes, "Minutes")} {Part(left.Seconds, "Seconds")}",
            var left => Part(left.Seconds, "Seconds"),
        };

    private WeeklyTaskProgressData Record => _progressProvider.ProgressData.WeeklyTaskProgressData;

    public void UpdateTimer() => _tag.Text = Time;

    public void SubscribeUpdates()
    {
        Record.OnDataUpdated += UpdateTimer;
        _timeService.SecondPassed += UpdateTimer;
    }

    public void UnsubscribeUpdates()
    {
        Record.OnDataUpdated -= UpdateTimer;
        _timeService.SecondPassed -= UpdateTimer;
    }

    private static string Part(int count, string unit) => $"{Counted(unit, count)}";
}
