using Quillery.Ui;

namespace Quillery.Challenges.Bars;

/// <summary>A challenge's badge during a level: its picture beside its points and a countdown.</summary>
internal abstract class GameScreenBadge : ChallengeWidgetBadge, IChallengeProgressBarUpdate
{
    private const float ColumnX = 26;
    private const float ColumnWidth = 170;
    private const float BarHeight = 42;

    // The picture at the badge's left; right of it, the bar over the time left, which reaches to the picture's edge.
    private const float PictureX = -92;
    private const float PictureSize = 48;
    private const float HalfLine = 19;
    private static readonly Vec2 BadgeSize = (232, 82);

    // Readable at the smallest window: the countdown is the badge's largest text.
    private const float TimerSize = Kit.LeastTextSize;

    // The hours, minutes and seconds reach a little past the bar on either side.
    private const float TimerWidth = 196;

    private static readonly BoxStyle Plate = Styles.Glass with { Radius = 24, Border = default };

    protected GameScreenBadge(string name, Sprite picture)
    {
        Size = BadgeSize;
        Picture = Kit.Icon(picture, PictureSize).At(PictureX, 0);
        Bar = Kit.ProgressBar(ColumnWidth, BarHeight, onPicture: true).At(ColumnX, HalfLine);
        Timer = new Countdown(Kit.Caption("", TimerSize, TimerWidth)).At(ColumnX, -HalfLine);
        Add(Kit.Pressable(Plate).Named(name).Stretched().Showing(Bar, Timer, Picture));
    }

    protected Image Picture { get; }

    protected ProgressBar Bar { get; }

    public abstract void PerformUpdateProgress(ChallengeProgress progress, Action? onFinish);
}
