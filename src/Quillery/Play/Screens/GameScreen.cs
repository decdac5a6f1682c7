using Quillery.Ads;
using Quillery.Challenges;
using Quillery.Levels;
using Quillery.Play.Steps;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;

namespace Quillery.Play.Screens;

/// <summary>The screen on which a level is played.</summary>
internal sealed partial class GameScreen : Screen, IGameStepObserver, IPostCellGenerationStep, IPostLevelCompleteStep
{
    private const int LevelWithLesson = 1;
    private const int FirstLevelWithBulb = 4;
    private const int FirstLevelWithTarget = 21;
    private const int FirstLevelWithRocket = 35;

    [Inject]
    private readonly IAdManager _adManager = null!;

    [Inject]
    private readonly PopupManager _popups = null!;

    private readonly WordBoardAnimator _boardAnimator;
    private Func<ActiveLevel?> _getActiveLevel = () => null;
    private Action? _onSetupAction;
    private Tween? _pendingShow;

    public GameScreen()
    {
        _boardAnimator = Attach(new WordBoardAnimator(this));
        SelectedLetters.ExtraWordsButton = ExtraWordsButton;
        ExtraWordsButton.Button.Clicked += () => ExtraWordButtonClick?.Invoke();
        // A tutorial ignores words that it did not ask for, and their letters must not stay up.
        LetterWheelView.WheelPointerUp += SelectedLetters.DismissUnlessJudged;
    }

    public event Action? ExtraWordButtonClick;

    protected override bool AdjustForBannerAd => true;

    /// <summary>Called once, by the game controller.</summary>
    public void Init(
        IGameStepSubscriber gameStepSubscriber,
        Func<ActiveLevel?> getActiveLevel,
        Func<ChallengesSystem> getChallengeSystem
    )
    {
        _getActiveLevel = getActiveLevel;
        InitWatchAdButton();
        InitWordSelection();
        InitPraise(gameStepSubscriber);
        gameStepSubscriber.Observe(this);
        SelectedLetters.Init();
        InitChallengeBar(getChallengeSystem());
    }

    /// <param name="callback">Runs once the screen has appeared and the level's entrance has begun.</param>
    public void Setup(int levelNumber, LevelMode mode, bool extraWordButtonEnabled, Action? callback)
    {
        HintBulbButton.Active = levelNumber >= FirstLevelWithBulb;
        HintTargetButton.Active = levelNumber >= FirstLevelWithTarget;
        HintRocketButton.Active = levelNumber >= FirstLevelWithRocket;
        SetExtraWordButtonVisible(extraWordButtonEnabled);
        // Settled before the level appears, so that a banner that loads late moves nothing under the pointer.
        AdjustScreen(_adManager.CanShowBanner(Placements.BannerGameBoard));
        FitBoards(
            roomAbove: mode == LevelMode.Daily ? DailyScoreHeight
            : levelNumber == LevelWithLesson ? LessonHeight
            : 0
        );
        _onSetupAction = callback;
    }

    /// <summary>Appears only after a pause, in which the last screen leaves and the background changes.</summary>
    public override void Show(bool back, bool immediate)
    {
        _challengeBarModel?.OnShow();
        _pendingShow?.Kill();
        _pendingShow = this.After(
            ScreensTransitionPreset.GameScreenShowDelay,
            () =>
            {
                base.Show(back, immediate);
                _boardAnimator.PlayLevelAnimation();
                _onSetupAction?.Invoke();
            }
        );
    }

    public override void Hide(bool back, bool immediate)
    {
        _pendingShow?.Kill();
        if (IsShowing)
            SettleLevel();
        base.Hide(back, immediate);
        _challengeBarModel?.OnHide();
    }

    public void SetExtraWordButtonVisible(bool isVisible) => ExtraWordsButton.Active = isVisible;

    void IPostCellGenerationStep.Process(GameController gameController) => RemoveMedals();

    void IPostLevelCompleteStep.Process(GameController gameController)
    {
        RemoveMedals();
        MedalFlights.FinalizeMoveObjectAnimation();
    }

    /// <summary>Marks the word race's letter on the wheel, and in the swipes that follow.</summary>
    public void ShowMedalOnLetter(char letter)
    {
        SelectedLetters.SetLetterWithMedal(letter);
        LetterWheelView.LetterWheel.ActivateMedalOnLetter($"{letter}");
    }

    /// <summary>Ends what the player had begun. Whatever is in flight lands now, in the level that it was meant for.</summary>
    public void SettleLevel()
    {
        if (IsTargetHintSelected)
            SetTargetHintSelected(false);
        LetterWheelView.LetterWheel.CancelSwipe();
        SelectedLetters.Finish();
        _hintFlights.LandAll();
    }

    private void RemoveMedals()
    {
        LetterWheelView.LetterWheel.DeactivateMedalOnAllLetters();
        SelectedLetters.SetLetterWithMedal(default);
    }

    private void InitWatchAdButton()
    {
        // A video may have loaded before there was a screen to hear of it.
        WatchAdButton.Active = _adManager.GetRewardedVideoIsAvailable();
        WatchAdButton.Clicked += () => WatchAdButton.Active = false;
        _adManager.RewardVideoAvailable += OfferVideo;
        Destroyed += () => _adManager.RewardVideoAvailable -= OfferVideo;

        void OfferVideo(IAdManager sender, bool isAvailable) => WatchAdButton.Active |= isAvailable;
    }
}
