using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Meta.DailyTasks.Weekly;

/// <summary>The weekly bar and its counter, which go up a point at a time.</summary>
internal sealed class WeeklyProgressAnimator : Node
{
    private const float CounterScaleMaxValue = 1.3f;
    private const float CounterScaleDuration = 0.3f;
    private const float CounterTickPause = 0.15f;

    private readonly ProgressBar _bar = Kit.ProgressBar(560, 48, Palette.Teal, onPicture: true);
    private readonly Image _counterIcon = Kit.Icon(TaskArt.WeeklyPoints, 84);
    private readonly Label _counterText = Kit.Caption("0", 44, 110);
    private int _currentProgressValue;
    private int _newProgressValue;
    private int _maxProgressValue;
    private int _tickCounter;
    private Tween? _step;

    // The gem rests on the bar's end, with its count below it in the line of the chests' amounts.
    public WeeklyProgressAnimator() =>
        this.Sized(_bar.Width, _bar.Height)
            .Add(_bar, _counterIcon.At(Anchor.Left, -44, 16), _counterText.At(Anchor.Left, -44, -52));

    /// <summary>Raised with each value that the counter goes on to.</summary>
    public event Action<int>? ProgressUpdated;

    public void Init(int current, int max)
    {
        _step?.Kill();
        _step = null;
        (_currentProgressValue, _newProgressValue, _maxProgressValue) = (current, current, max);
        UpdateView();
    }

    public void UpdateView()
    {
        _counterText.Text = $"{_currentProgressValue}";
        FillTo(_currentProgressValue);
    }

    /// <summary>Counts up to a higher value, and jumps to a lower one.</summary>
    public void UpdateWeeklyProgress(int newValue)
    {
        _newProgressValue = newValue;
        if (_step is null)
            CountOn();
    }

    private void CountOn()
    {
        var shown = _currentProgressValue;
        _step =
            _newProgressValue > shown
                ? this.Animate(shown, shown + 1, CounterTickPause, FillTo).Eased(Easing.Linear).OnComplete(Tick)
                : null;
        if (_newProgressValue < shown)
            SetValue(_newProgressValue);
    }

    private void Tick()
    {
        if (_tickCounter++ % 2 == 0)
            Pulse();
        SetValue(_currentProgressValue + 1);
        CountOn();
    }

    private void Pulse()
    {
        SoundManager.TryPlay(SoundNameContainer.ExperiencePointsTick);
        _counterIcon.KillTweens();
        _counterIcon
            .Sequence()
            .Append(_counterIcon.ScaleTo(CounterScaleMaxValue, CounterScaleDuration).From(1).Eased(Easing.Linear))
            .Append(_counterIcon.ScaleTo(1, CounterScaleDuration).Eased(Easing.Linear));
    }

    private void SetValue(int value)
    {
        _currentProgressValue = value;
        UpdateView();
        ProgressUpdated?.Invoke(value);
    }

    private void FillTo(float points) => _bar.Fill = _maxProgressValue > 0 ? points / _maxProgressValue : 0;
}
