using Quillery.Ui;

namespace Quillery.Challenges.Bars;

/// <summary>Shows the time left as hours, minutes and seconds. It may be told every frame at no cost.</summary>
internal sealed class Countdown : Node
{
    private readonly Label _label;
    private long _seconds = -1;
    private long _shownSeconds = -1;

    public Countdown(Pill tag) => (_label, Size) = (tag.Label, Add(tag).Size);

    public Countdown(Label label) => (_label, Size) = (label, Add(label).Size);

    /// <summary>The hours include the days.</summary>
    public static string Format(TimeSpan time) => $"{(int)time.TotalHours:00}:{time.Minutes:00}:{time.Seconds:00}";

    public void Show(TimeSpan time)
    {
        _seconds = Math.Max(0, time.Ticks / TimeSpan.TicksPerSecond);
        WriteIfSeen();
    }

    protected override void OnUpdate() => WriteIfSeen();

    private void WriteIfSeen()
    {
        if (_seconds != _shownSeconds && IsVisible)
            _label.Text = Format(TimeSpan.FromSeconds(_shownSeconds = _seconds));
    }
}
