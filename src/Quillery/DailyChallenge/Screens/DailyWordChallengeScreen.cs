/*
 * Runs one visit to the daily challenge, from Show to Hide. Show starts BeginVisit, which readies
 * the board, the lives and the day timer from the stored level, then goes through either the
 * tutorial or the ordinary start, and hooks up word checking last. Selected words pass through
 * CheckWord to the score model, and FailedWord takes a life; both act only while CanJudgeWords
 * holds. Hide calls EndVisit, which cuts play short and stops the connection and day watchers.
 */
using Quillery.DailyChallenge.Controllers;
using Quillery.DailyChallenge.PopUps;
using Quillery.DailyChallenge.Tutorial;
using Quillery.Menus.Root;
using Quillery.Ui.Screens;

namespace Quillery.DailyChallenge.Screens;

/// <summary>Where the day's challenge is played. It keeps no progress: every visit starts from the stored level.</summary>
internal sealed partial class DailyWordChallengeScreen : Screen
{
    private const string TutorialWord = "SET";

    /// <summary>
    /// PlayTutorial takes its token from here, and StopPlay cancels it when play has to end early.
    /// </summary>
    private readonly CancellationSlot _tutorial = new();
    private readonly CancellationSlot _transition = new();

    [Inject]
    private readonly ScreenManager _screens = null!;

    /// <summary>
    /// An offline level can be judged at any time, an online one only while connected. Words and
    /// failures that come in while an online level has no connection are dropped, so they neither
    /// score nor cost a life.
    /// </summary>
    private bool CanJudgeWords => _connectionModel.IsConnected() || !_scoreModel.GetScoreData().IsOnline;

    // True of a first visit, but not if the tutorial's flag was lost in the middle of a later day.
    private bool DaySuitsTutorial =>
        _scoreModel.GetScoreData() is { AmountWordsDiscovered: 0 } score
        && score.WordsToDiscover.Contains(TutorialWord)
        && _livesModel.AreLivesLeft();

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        UIController.Instance.HideCoinsWidget();
        BeginVisit().Forget();
    }

    public override void Hide(bool back, bool immediate)
    {
        base.Hide(back, immediate);
        EndVisit();
    }

    private void BackToMainMenu() => _screens.Show(Consts.Screens.Main).Forget();

    private async Task BeginVisit()
    {
        var score = _scoreModel.GetScoreData();
        _wordsBoardModel.ResetBoard(score.AmountWordsDiscovered);
        _livesPresenter.Refresh();
        // Before the tutorial, whose word must not be stored in the next day's level.
        _timezoneController.Enable();

        // Without the flag, a day with 3 words already found, without SET among its words or with
        // no lives left cannot carry the tutorial, so it is marked as shown and ordinary play
        // follows.
        if (!_tutorialModel.HasShownFirstTimeBootTutorial() && !DaySuitsTutorial)
            SkipTutorial();

        // Asked again rather than kept from above, because SkipTutorial may just have completed
        // the tutorial.
        if (_tutorialModel.HasShownFirstTimeBootTutorial())
            await DefaultStart().Initialize(score.Letters);
        else
        {
            _wordsBoardPresenter.Initialize(score.WordsDiscovered);
            await PlayTutorial(score.Letters);
        }

        if (score.IsOnline)
        {
            _connectionWindowPresenter.Initialize();
            _connectionWindowPresenter.StartMonitoring();
        }
        // Hooked up only after the tutorial's steps have ended, so that a word typed for them is
        // not judged here as well.
        _letterWheelView.WordSelected += CheckWord;
    }

    private void EndVisit()
    {
        StopPlay();
        _transition.Cancel();
        _connectionWindowPresenter.StopMonitoring();
        _timezoneController.Disable();
    }

    private void StopPlay()
    {
        // Unhooked before the swipe is cancelled, so that nothing the wheel may still raise is
        // judged as a word.
        _letterWheelView.WordSelected -= CheckWord;
        _letterWheelView.LetterWheel.CancelSwipe();
        _tutorial.Cancel();
        _wordTypedView.Hide();
        _popUps.Close(WordChallengePopUpRegistry.FtueLostFirstLive);
    }

    private DefaultInitializationController DefaultStart() =>
        new(
            _scoreModel,
            _letterWheelView,
            _wordsBoardPresenter,
            _livesModel,
            _keepPlayingAdService,
            _gameZonePresenter,
            _endScreenPresenter
        );

    private void SkipTutorial()
    {
        _tutorialModel.SetFirstTimeBootTutorialCompleted();
        ChangeWordTypedPresenter();
    }

    private async Task PlayTutorial(string letters)
    {
        // Set before the first step runs, so a tutorial that is left halfway does not start over
        // on the next visit.
        _tutorialModel.SetFirstTimeBootTutorialCompleted();
        AimSpotlightAtWheel();
        ITutorialStep[] steps =
        [
            new InitialSetUpTutorialStep(letters, _letterWheelView),
            new ShowTutorialAnimationStep(_tutorialAnimationView),
            new TypeWordTutorialStep(
                TutorialWord,
                _letterWheelView,
                _tutorialPopUps,
                _wordFlyingService,
                _wordsBoardPresenter,
                _gameZonePresenter,
                _scoreModel,
                _wordsBoardModel
            ),
            new CtaDoAsMuchAsYouCanTutorialStep(_tutorialPopUps, _letterWheelView),
        ];
        try
        {
            await new TutorialInitializationController(steps, _tutorial.Restart()).Initialize(letters);
        }
        finally
        {
            // Reached after a cancelled or failed tutorial too, so that play does not stay with
            // the tutorial's state; a destroyed screen is left alone.
            if (!IsDestroyed)
                ChangeWordTypedPresenter();
        }
    }

    private void CheckWord(string word)
    {
        if (CanJudgeWords)
            _scoreModel.CheckWord(word);
    }

    private void FailedWord()
    {
        if (CanJudgeWords)
            _livesModel.LiveLost();
    }
}
