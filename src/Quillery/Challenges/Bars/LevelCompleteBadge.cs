/*
 * Builds a card with a glow, a picture, a progress bar, a countdown and particles, and offers the
 * tweens that bring its points up to date. Init draws the finalised points; PerformUpdateProgress,
 * left to the derived card, then moves on to the earned ones, for which the fill, the count and
 * the flash are here to combine. The glow and the particles are inactive except while the flash
 * runs.
 */
using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Challenges.Bars;

/// <summary>A challenge's card on the level-complete popup: its picture beside a bar of points and a countdown.</summary>
internal abstract class LevelCompleteBadge : ChallengeWidgetBadge, IChallengeProgressBarUpdate
{
    private const float GlowInSeconds = 0.4f;
    private const float GlowScaleSeconds = 0.6f;
    private const float PictureX = -146;
    private const float ColumnX = 78;

    // The column right of the picture: the bar above the time left.
    private const float BarY = 34;
    private const float TimerY = -40;
    private static readonly Vec2 BadgeSize = (476, 190);

    private readonly Image _glow = Kit.Glow(380).At(PictureX, 0).Inactive();

    private readonly Node _particles = new Node()
        .At(PictureX, 0)
        .With(Kit.Particles(Effects.Burst), Kit.Particles(Effects.Twinkle with { Rate = 14 }).Sized(180))
        .Inactive();

    protected LevelCompleteBadge(string name, Sprite picture, Color barColor)
    {
        Size = BadgeSize;
        Picture = Kit.Icon(picture, 150).At(PictureX, 2);
        Bar = Kit.ProgressBar(276, 62, barColor, onPicture: true).At(ColumnX, BarY);
        Timer = new Countdown(Kit.Tag("", 284, Sprites.Clock, height: 56)).At(ColumnX, TimerY);
        Add(Kit.Pressable(Styles.GlassPanel).Named(name).Stretched().Showing(_glow, Picture, Bar, Timer, _particles));
    }

    protected Image Picture { get; }

    protected ProgressBar Bar { get; }

    /// <summary>
    /// Starts from the finalised points and leaves out the ones just earned, so that the animations
    /// have something to add. With 30 finalised, 10 new and a capacity of 50, the bar stands at 0.6
    /// and the label at 30/50 until the tweens below take them to 0.8 and 40/50.
    /// </summary>
    public override void Init(ChallengeProgress progress, TimeSpan remainingTime)
    {
        base.Init(progress, remainingTime);
        Bar.Fill = progress.ShareOf(progress.LevelPoints);
        ShowPoints(progress.LevelPoints, progress.LevelPointsCapacity);
    }

    /// <summary>
    /// The popup's bar view calls this once the card has slid in. An implementation has to invoke
    /// onFinish when it is done, since that is what tells the popup that the card has shown its
    /// points.
    /// </summary>
    public abstract void PerformUpdateProgress(ChallengeProgress progress, Action? onFinish);

    /// <summary>
    /// Serves both Init and the counting tween, so an override changes the label in both. The
    /// number is not capped as the bar is: 55 points of 50 read 55/50 beside a full bar.
    /// </summary>
    protected virtual void ShowPoints(int points, int capacity) => Bar.Label.Text = $"{points}/{capacity}";

    /// <summary>Fills the bar from the finalised points to the earned ones.</summary>
    protected Tween ProgressImageFillAnimation(ChallengeProgress progress, float seconds) =>
        this.Animate(
            progress.ShareOf(progress.LevelPoints),
            progress.ShareOf(progress.EarnedPoints),
            seconds,
            fill => Bar.Fill = fill
        );

    /// <summary>Counts from the finalised points up to the earned ones.</summary>
    protected Tween ChangeProgressTextAnimation(ChallengeProgress progress, float seconds) =>
        this.Animate(
                progress.LevelPoints,
                progress.EarnedPoints,
                seconds,
                points => ShowPoints((int)MathF.Round(points), progress.LevelPointsCapacity)
            )
            .OnStart(() => SoundManager.TryPlay(SoundNameContainer.ExperiencePointsTick));

    /// <summary>The flash of a stage that has been reached.</summary>
    protected Sequence RewardUnlockedAnimation() =>
        this.Sequence()
            .Append(() => _glow.Faded(0).Scaled(0.1f).Active = _particles.Active = true)
            .Append(_glow.FadeTo(1, GlowInSeconds).Eased(Easing.OutBounce))
            .Join(_glow.ScaleTo(1.2f, GlowScaleSeconds).Eased(Easing.OutBounce))
            .Append(_glow.FadeTo(0, GlowScaleSeconds).Eased(Easing.OutBounce))
            .Join(_glow.ScaleTo(0.3f, GlowScaleSeconds).Eased(Easing.OutBounce))
            .Append(() => _glow.Active = _particles.Active = false);
}
