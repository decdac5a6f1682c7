using Quillery.Ui;

namespace Quillery.Challenges.Bars;

/// <summary>A challenge's badge during a level: its picture beside its points and a countdown.</summary>
internal abstract class GameScreenBadge : ChallengeWidgetBadge, IChallengeProgressBarUpdate
{
    private const float ColumnX = 34;
    private const float ColumnWidth = 144;

    private static readonly BoxStyle Plate = Styles.Glass with { Radius = 24, Border = default };

    protected GameScreenBadge(string name, Sprite picture)
    {
        Size = (232, 82);
        Picture = Kit.Icon(picture, 68).At(-77, 0);
        Bar = Kit.ProgressBar(ColumnWidth, 38, onPicture: true).At(ColumnX, 19);
        Timer = new Countdown(Kit.Caption("", Kit.LeastTextSize, ColumnWidth)).At(ColumnX, -20);
        Add(Kit.Pressable(Plate).Named(name).Stretched().Showing(Bar, Timer, Picture));
    }

    protected Image Picture { get; }

    protected ProgressBar Bar { get; }

    public abstract void PerformUpdateProgress(ChallengeProgress progress, Action? onFinish);
}
