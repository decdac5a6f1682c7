using Quillery.Ui;

namespace Quillery.Challenges.Bars;

/// <summary>A challenge's badge during a level: its picture beside its points and a countdown.</summary>
internal abstract class GameScreenBadge : ChallengeWidgetBadge, IChallengeProgressBarUpdate
{
    private const float ColumnX = 30;
    private const float ColumnWidth = 166;

    // Readable at the smallest window: the countdown is the badge's largest text.
    private const float TimerSize = 38;

    private static readonly BoxStyle Plate = Styles.Glass with { Radius = 24, Border = default };

    protected GameScreenBadge(string name, Sprite picture)
    {
        Size = (232, 82);
        Picture = Kit.Icon(picture, 60).At(-84, 0);
        Bar = Kit.ProgressBar(ColumnWidth, 38, onPicture: true).At(ColumnX, 19);
        Timer = new Countdown(Kit.Caption("", TimerSize, ColumnWidth)).At(ColumnX, -19);
        Add(Kit.Pressable(Plate).Named(name).Stretched().Showing(Bar, Timer, Picture));
    }

    protected Image Picture { get; }

    protected ProgressBar Bar { get; }

    public abstract void PerformUpdateProgress(ChallengeProgress progress, Action? onFinish);
}
