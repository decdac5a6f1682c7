/*
 * Plays a five-second countdown in place of a rewarded video and reports the outcome through two
 * events; it neither hides itself nor grants the reward. The base class calls OnShown once the
 * picture is on screen, which resets the controls and starts the countdown in real time. When that
 * ends, OfferReward swaps the skip button for the collect button, and the back key follows
 * whichever of the two is active.
 */
using Quillery.Ui;

namespace Quillery.Ads.Simulator;

/// <summary>Stands in for a rewarded video: it can be skipped during its countdown, and collected after it.</summary>
internal sealed class RewardVideoSimulator : FullScreenSimulator
{
    public const float VideoSeconds = 5;

    public const string Picture = "backgrounds/blossom_pink_dawn";

    private const float PopSeconds = 0.35f;

    private readonly Ring _dial = new Ring(thickness: 12).Tinted(Palette.Gold).Sized(128);
    private readonly Label _secondsLeft = Kit.Caption("", 72);
    private readonly Node _countdown;
    private readonly UIButton _skip;
    private readonly UIButton _success;

    public RewardVideoSimulator()
        : base(Picture)
    {
        _skip = Kit.Button(
            Localized("AdSkip"),
            Palette.Indigo,
            () => SkipButtonClick?.Invoke(this),
            width: 360,
            height: 104
        );
        _success = Kit.Button(
            Localized("AdCollect"),
            Palette.Go,
            () => SuccessButtonClick?.Invoke(this),
            width: 720,
            icon: Sprites.GiftRed
        );
        _countdown = Kit.Column(
            24,
            new Box(Styles.Glass).Sized(164).With(_dial, _secondsLeft),
            Kit.Caption(Localized("AdWatchToTheEnd"), 46, 980)
        );
        Add(
            _skip.Named("ad_skip").Docked(Anchor.TopRight, -Margin, -Margin),
            _countdown.At(0, FootY),
            _success.Named("ad_collect").At(0, FootY)
        );
    }

    public event Action<RewardVideoSimulator>? SkipButtonClick;
    public event Action<RewardVideoSimulator>? SuccessButtonClick;

    protected override void OnShown()
    {
        // The same instance plays again and again, and hiding it leaves the collect button active
        // after a watched video, so each showing must start by resetting the controls.
        SetWatched(false);
        ShowTimeLeft(VideoSeconds);
        this.Animate(VideoSeconds, 0, VideoSeconds, ShowTimeLeft)
            .Eased(Easing.Linear)
            .InRealTime()
            .OnComplete(OfferReward);
    }

    // Leaving a video that was watched to the end must not cost its reward.
    protected override void OnBack() => (_success.Active ? SuccessButtonClick : SkipButtonClick)?.Invoke(this);

    /// <summary>
    /// Rounding up keeps 0 off the label until the time is over: with 4.2 seconds left the dial is
    /// 0.84 full and the label reads 5.
    /// </summary>
    private void ShowTimeLeft(float seconds)
    {
        _dial.Fill = seconds / VideoSeconds;
        _secondsLeft.Text = $"{MathF.Ceiling(seconds)}";
    }

    private void OfferReward()
    {
        SetWatched(true);
        _success.ScaleTo(1, PopSeconds).From(0.6f).Eased(Easing.OutBack).InRealTime();
    }

    /// <summary>
    /// The countdown and the collect button share one spot at the foot, so they must never be
    /// active together.
    /// </summary>
    private void SetWatched(bool watched) =>
        (_success.Active, _skip.Active, _countdown.Active) = (watched, !watched, !watched);
}
