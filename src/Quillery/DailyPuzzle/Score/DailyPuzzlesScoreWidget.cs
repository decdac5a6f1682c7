/*
 * Draws the score of a daily level and slides it in and out at the top of the screen. Setup puts
 * the fill, the number and the three star markers into a state that fits one level; after that,
 * callers animate single changes through ChangeFillAmount, SetScoresAmountText and AnimateStar.
 * The slides share one tween, and the flights in the other half of the class hide the bar until
 * the next Setup.
 */
using Quillery.Mechanics.Butterflies;
using Quillery.Menus.Widgets;
using Quillery.Ui;

namespace Quillery.DailyPuzzle.Score;

/// <summary>The bar over a daily puzzle: the butterflies caught, and the three stars that they earn.</summary>
internal sealed partial class DailyPuzzlesScoreWidget : Node, IWidget
{
    /// <summary>
    /// The constructor parks the widget at ParkedY; slides then move it between ShownY and HiddenY.
    /// </summary>
    private const float ShownY = -132;
    private const float HiddenY = 400;
    private const float ParkedY = 500;
    private const float SlideSeconds = 0.25f;
    private const float FillSeconds = 0.25f;
    private const int BarWidth = 680;
    private const float MarkerShift = -20;

    /// <summary>Tall enough for the bar to hang below the top bar.</summary>
    private const float WidgetHeight = 186;
    private const float WidgetWidth = 860;

    // The bar is right of the middle, to leave room for the butterfly over its left end, with the score on its wing.
    private const float BarX = 40;
    private static readonly Vec2 ButterflyPlace = (-30, 4);
    private static readonly Vec2 ScorePlace = (-66, -24);

    private readonly ProgressBar _progressBar = Kit.ProgressBar(BarWidth, 56, Palette.Accent, onPicture: true)
        .At(BarX, 0);
    private readonly Image _butterfly = Kit.Icon(ButterflyReferenceConfig.Icon, 132)
        .At(Anchor.Left, ButterflyPlace.X, ButterflyPlace.Y);
    private readonly Pill _scores = Kit.Badge("0", Palette.Accent).Named("butterflies").At(ScorePlace);
    private readonly List<StarMarker> _stars = [new(), new(), new()];
    private Tween? _slide;

    public DailyPuzzlesScoreWidget()
    {
        this.Sized(WidgetWidth, WidgetHeight).Docked(Anchor.Top, 0, ParkedY);
        // The markers and the butterfly are children of the bar, and the score is a child of the
        // butterfly, so switching the bar off hides them all.
        Add(_progressBar.With(_butterfly.With(_scores)).With(_stars));
    }

    /// <summary>The one that the level and the month's screen share.</summary>
    public static DailyPuzzlesScoreWidget? Shared =>
        WidgetController.Instance.GetWidget(WidgetIndex.DailyPuzzleScoreWidget) as DailyPuzzlesScoreWidget;

    public bool IsShown { get; private set; }

    /// <summary>Where caught butterflies fly to.</summary>
    public Node Perch => _butterfly;

    public void SetVisible(bool isVisible, bool animated)
    {
        // Set before the slide ends, so it tells what was last asked for, not where the widget is.
        IsShown = isVisible;
        // Showing needs the node active at once, while hiding leaves it active until the slide out
        // has finished.
        Active |= isVisible;
        if (isVisible)
            PlaySlideInAnimation(SlideSeconds);
        else
            PlaySlideOutAnimation(SlideSeconds, () => Active = false);
        if (!animated)
            _slide?.Complete();
    }

    public void PlaySlideInAnimation(float duration) => SlideTo(ShownY, duration, Easing.OutBack);

    public void PlaySlideOutAnimation(float duration, Action onFinish) =>
        SlideTo(HiddenY, duration, Easing.OutSine).OnComplete(onFinish);

    /// <summary>Shows a level's score, whatever the last level and its ending left behind.</summary>
    public void Setup(int collected, int wordCount)
    {
        // Flights and tweens of the last level stop before the new values are set, or a fill still
        // running would overwrite the new amount.
        CancelFlights();
        _progressBar.KillTweens();
        _progressBar.Active = _scores.Active = true;

        var thresholds = ButterflyStars.CalculateButterfliesAmountToEarnStars(wordCount);
        // The cast keeps the fraction: 3 of 8 words fill 0.375 of the bar, where whole-number
        // division would give 0.
        SetFillAmount((float)collected / wordCount);
        SetScoresAmountText(collected);
        SetStarsPositions(ButterflyStars.Shares);
        SetEarnedStars(collected, thresholds);
        SetStarsText(thresholds);
    }

    public void SetFillAmount(float value) => _progressBar.Fill = value;

    public void SetStarsPositions(IEnumerable<float> shares)
    {
        // Turns a share of the bar's length into an offset from its middle: a share of 0.5 gives
        // 340 - 340 - 20 = -20, and a share of 1 gives 320.
        foreach (var (star, share) in _stars.Zip(shares))
            star.At(share * BarWidth - BarWidth / 2 + MarkerShift, 2);
    }

    public void SetEarnedStars(int collected, IEnumerable<int> thresholds)
    {
        // Reaching a threshold exactly is enough: with thresholds of 2, 4 and 6, four butterflies
        // earn two stars.
        foreach (var (star, threshold) in _stars.Zip(thresholds))
            star.Reset(isEarned: collected >= threshold);
    }

    public void SetStarsText(IEnumerable<int> thresholds)
    {
        foreach (var (star, threshold) in _stars.Zip(thresholds))
            star.SetThreshold(threshold);
    }

    public void ChangeFillAmount(float from, float to, Action onFinish) =>
        ProgressImageFillAnimation(from, to, FillSeconds).OnComplete(onFinish);

    public Tween ProgressImageFillAnimation(float from, float to, float duration) =>
        _progressBar.FillTo(to, duration).From(from);

    public void SetScoresAmountText(int value) => _scores.Text = $"{value}";

    /// <param name="starNumber">From 1 to 3.</param>
    public void AnimateStar(int starNumber) => _stars[starNumber - 1].Earn();

    private Tween SlideTo(float y, float duration, Easing ease)
    {
        // Ends the slide in progress, so that two tweens never pull the widget to different
        // heights.
        _slide?.Kill();
        return _slide = this.MoveYTo(y, duration).Eased(ease);
    }
}
