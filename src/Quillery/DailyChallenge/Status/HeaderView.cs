/*
 * Shows the challenge's title with a line under it for the date and the time left. HeaderPresenter
 * writes both once when it is made, then rewrites the lower line on each OnTimeUpdated from the
 * countdown until it is disposed.
 */
using Quillery.DailyChallenge.Timezones;
using Quillery.Infrastructure.Services;
using Quillery.Ui;

namespace Quillery.DailyChallenge.Status;

/// <summary>The screen's title, with the date and the time left under it.</summary>
internal interface IHeaderView
{
    void SetTitleText(Phrase text);

    void SetDateText(Phrase text);
}

/// <inheritdoc cref="IHeaderView"/>
internal sealed class HeaderView : Node, IHeaderView
{
    private const float TextWidth = 720;

    // The challenge's title over its date.
    private const float TitleY = 30;
    /// <summary>
    /// Positive y is up, so the date's centre lies 72 units below the title's.
    /// </summary>
    private const float DateY = -42;

    private readonly Label _title = Kit.Caption("", 68, TextWidth).At(0, TitleY);
    private readonly Label _date = Kit.Caption("", 42, TextWidth).At(0, DateY);

    public HeaderView() => Add(_title, _date);

    public void SetTitleText(Phrase text) => _title.Phrase = text;

    public void SetDateText(Phrase text) => _date.Phrase = text;
}

/// <summary>Writes the header, and follows the countdown.</summary>
internal sealed class HeaderPresenter : IDisposable
{
    public static Phrase Title => Localized("WordChallenge_Title");

    private readonly ITimezoneMidnightCountdownService _countdown;
    private readonly IHeaderView _view;

    public HeaderPresenter(ITimezoneMidnightCountdownService midnightCountdownService, IHeaderView headerView)
    {
        (_countdown, _view) = (midnightCountdownService, headerView);
        _view.SetTitleText(Title);
        // Filled in at once, as the event brings only later changes and the line would stay empty
        // until the first of them.
        UpdateTime(_countdown.GetTimeUntilMidnight());
        _countdown.OnTimeUpdated += UpdateTime;
    }

    /// <summary>
    /// Without this the countdown would go on holding the presenter and writing to its view.
    /// </summary>
    public void Dispose() => _countdown.OnTimeUpdated -= UpdateTime;

    private void UpdateTime(TimeSpan left)
    {
        // Read outside the lambda, so that the date and the time left come from the same update
        // however late the phrase is evaluated.
        var today = _countdown.GetCurrentTimeInTargetZone();
        _view.SetDateText(new(() => $"{today.ToStringDate()} | {left.ToHourMinuteFormat()}"));
    }
}
