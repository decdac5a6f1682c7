namespace Quillery.Challenges.Bars;

/// <summary>A challenge as a small button with a countdown, in a bar or on the main screen. It must hold a button.</summary>
internal abstract class ChallengeWidgetBadge : Node
{
    /// <summary>Every kind of badge sets it in its constructor.</summary>
    protected Countdown Timer { get; init; } = null!;

    /// <summary>Shows a state at once, each time the badge is put on show. An override calls the base.</summary>
    public virtual void Init(ChallengeProgress progress, TimeSpan remainingTime) => UpdateTime(remainingTime);

    /// <summary>Plays a change of progress, on a badge that is an <see cref="IChallengeProgressBarUpdate"/>.</summary>
    public virtual void UpdateProgress(ChallengeProgress progress) =>
        (this as IChallengeProgressBarUpdate)?.PerformUpdateProgress(progress, onFinish: null);

    public void UpdateTime(TimeSpan time) => Timer.Show(time);

    public void SetOnClick(string challengeId, Action<string> onBadgeClick) =>
        Find<Button>()!.Clicked += () => onBadgeClick(challengeId);
}

/// <summary>A badge that animates the points earned.</summary>
internal interface IChallengeProgressBarUpdate
{
    void PerformUpdateProgress(ChallengeProgress progress, Action? onFinish);
}
