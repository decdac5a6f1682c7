using Quillery.Menus;
using Quillery.Menus.Root;
using Quillery.Meta.Wheel.Widgets;
using Quillery.Ui;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;
using Quillery.Ui.Sounds;

namespace Quillery.Play.Completion;

/// <summary>Celebrates a level: counts its points, moves the category's bar on, and leads to the main screen.</summary>
internal sealed partial class LevelCompletePopup : Popup<LevelResult>
{
    public static readonly PopupKey<LevelResult> Key = new(MenuIds.LevelComplete);

    private const float EntranceSeconds = 0.35f;
    private const float RootTimelineStart = 0.5f;
    private const float BarFadeSeconds = 0.3f;
    private const float BarSoundAt = 0.25f;
    private const float BarFillDelay = 0.5f;
    private const float BarFillSeconds = 0.4f;
    private const float LingerSeconds = 1.25f;
    private const float ExitSeconds = 0.5f;

    private static readonly Vec2 CategoryInfoPlace = (0, 190);
    private static readonly Vec2 WheelButtonPlace = (150, 260);

    // From the top: the intelligence tally over the category, then the category's bar, kept left of the middle so that
    // the gift can sit on its right end, then the total score and the challenges' badges at the foot.
    private static readonly Vec2 IntelligencePlace = (0, 680);
    private static readonly Vec2 ProgressBarPlace = (-70, -405);
    private static readonly Vec2 TotalScorePlace = (0, -620);
    private static readonly Vec2 ChallengesPlace = (0, -690);
    private static readonly Vec2 ChallengesArea = (1000, 260);
    private static readonly Color BackTint = new(200 / 255f, 200 / 255f, 200 / 255f);

    private readonly Image _back = Kit.Background().Tinted(BackTint);
    private readonly CategoryInfoWidget _categoryInfoWidget = new();
    private readonly IntelligenceTally _intelligence = new IntelligenceTally().At(IntelligencePlace);
    private readonly ProgressBar _progressBar = Kit.ProgressBar(660, 84, onPicture: true).At(ProgressBarPlace);
    private readonly WheelButtonWidgetView _wheelSpinButton = new();

    [Inject]
    private readonly GameController _game = null!;

    [Inject]
    private readonly ScreenManager _screens = null!;

    [Inject]
    private readonly PopupManager _popups = null!;

    private WheelButtonWidgetPresenter? _wheelButtonPresenter;
    private LevelResult _result = null!;
    private Sequence _rootSequence = null!;
    private bool _hasFinalSteps;

    public LevelCompletePopup()
    {
        _getRewardButton.Clicked += GetReward;
        Destroyed += () => ListenTo(null);
    }

    public override bool CanAndroidBackClosePopup => false;

    /// <summary>The room for the badges of running challenges.</summary>
    public Node ChallengesBarContainer { get; } = new Node { Size = ChallengesArea }.At(ChallengesPlace);

    /// <summary>Hidden unless it is asked to appear.</summary>
    public TotalScoreBlock TotalScore { get; } = new TotalScoreBlock().At(TotalScorePlace);

    protected override AnimType Animation => AnimType.Fade;

    /// <summary>
    /// Moves the category's bar on and ends the popup, after whatever its timeline still holds. Only the first call of
    /// a showing counts, so anything that must come before can call this when it is done.
    /// </summary>
    public void PlayFinalSteps()
    {
        if (!IsShowing || _hasFinalSteps)
            return;

        _hasFinalSteps = true;
        _rootSequence.Append(AdvanceProgressBar());
        if (_result.IsCategoryCompleted)
            _rootSequence.Append(CelebrateCategory());
        else
            _rootSequence.Wait(LingerSeconds).Append(TransitToMainScreen);
    }

    /// <summary>Brings in the wheel's button, which otherwise waits beyond the left edge.</summary>
    public void AnimateWheelSpinButton()
    {
        _wheelSpinButton.Active = true;
        _wheelButtonPresenter ??= new(new(_game.FeaturesAvailabilityMonitor), _wheelSpinButton);
        _wheelButtonPresenter.RefreshView();
        _wheelSpinButton.MoveTo(WheelButtonPlace, EntranceSeconds).Eased(Easing.OutBack);
    }

    protected override Node BuildShade() => Kit.Blocker().With(_back, Kit.Shade().Faded(0.3f));

    protected override Node Build() =>
        new Node()
            .Stretched()
            .With(
                _rays,
                _categoryInfoWidget,
                _progressBar,
                _giftBox,
                _giftParticles,
                TotalScore,
                _wheelSpinButton,
                ChallengesBarContainer,
                _intelligence,
                _getRewardButton
            );

    protected override void OnShowing(LevelResult input)
    {
        _result = input;
        ResetView();

        SoundManager.TryPlay(SoundNameContainer.LevelCompleteShowItem);
        _categoryInfoWidget.ScaleTo(1, EntranceSeconds).From(0).Eased(Easing.OutBack);
        _intelligence.Play(_result.CurrentIntelligencePoints, _result.AwardedIntelligencePoints);
        _rootSequence = this.Sequence().Wait(RootTimelineStart);
        PlayChallengeSteps();
    }

    protected override void OnHiding()
    {
        base.OnHiding();
        // A popup that goes before its gift is opened lets the counter show the prize all the same.
        _game.ReleasePrize();
        _challengeBarModel.OnHide();
        this.KillTweens();
        // The level is over and the popup fades: the collection that the next level would meet is taken here.
        UnseenCollection.Soon();
    }

    private void ResetView()
    {
        var level = _result.Level;
        (_hasFinalSteps, AnimContainer.Alpha) = (false, 1);
        _back.Sprite = UIController.Instance.GetBackSprite();
        _categoryInfoWidget.At(CategoryInfoPlace).Reset();
        _categoryInfoWidget.SetCategoryInfo(
            Localized(level.PackInfo.Id),
            level.LevelData.GameLevelNumber,
            level.PackInfo.Color
        );
        _progressBar.Faded(0).Showing(level.LevelData.CategoryLevelNumber - 1, level.CategoryInfo.LevelDatas.Count);
        TotalScore.Reset();
        _wheelSpinButton.At(Anchor.BottomLeft, -WheelButtonPlace.X, WheelButtonPlace.Y).Inactive();
        ResetPrize();
    }

    private Sequence AdvanceProgressBar()
    {
        var (index, total) = (_result.Level.LevelData.CategoryLevelNumber, _result.Level.CategoryInfo.LevelDatas.Count);
        return this.Sequence()
            .Append(_progressBar.FadeTo(1, BarFadeSeconds))
            .Join(_giftBox.FadeTo(1, BarFadeSeconds))
            .Insert(BarSoundAt, () => SoundManager.TryPlay(SoundNameContainer.LevelCompleteShowItem))
            .Wait(BarFillDelay)
            .Append(_progressBar.FillTo((float)index / total, BarFillSeconds))
            .Join(_progressBar.PunchScale((0.03f, 0.16f), BarFillSeconds, vibrato: 1))
            .Append(() => _progressBar.Showing(index, total));
    }

    private void TransitToMainScreen()
    {
        UIController.Instance.HideCoinsWidget();
        // The picture stays until the popup itself fades, so that the solved board never shows through.
        this.Sequence()
            .Append(AnimContainer.FadeTo(0, ExitSeconds))
            .Append(() =>
            {
                _screens.Show(Consts.Screens.Main, back: false, immediate: true).Forget();
                Hide(cancelled: false, [_result.IsCategoryCompleted]);
            });
    }
}
