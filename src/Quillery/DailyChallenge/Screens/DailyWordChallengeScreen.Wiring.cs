/*
 * Joins the screen's models and views through presenters and controllers. Configure takes the
 * services and wires in steps, where later ones use fields that earlier ones set: pop-ups, words,
 * connection window, end screen, endings. Objects passed to Own are disposed of in OnDestroy,
 * while the presenter of the typed word is kept apart because it can be replaced.
 */
using Quillery.DailyChallenge.Controllers;
using Quillery.DailyChallenge.Ending;
using Quillery.DailyChallenge.PopUps;
using Quillery.DailyChallenge.Rules;
using Quillery.DailyChallenge.Sources;
using Quillery.DailyChallenge.Status;
using Quillery.DailyChallenge.Timezones;
using Quillery.DailyChallenge.Transitions;
using Quillery.DailyChallenge.Tutorial;
using Quillery.DailyChallenge.Views;
using Quillery.DailyChallenge.Words;
using Quillery.Infrastructure.Platform;
using Quillery.Ui.PopUpStack;
using Quorvane.Ads;

namespace Quillery.DailyChallenge.Screens;

// The screen makes and owns its presenters and controllers. Handlers of one event run in the order they are made here.
internal sealed partial class DailyWordChallengeScreen
{
    private readonly List<IDisposable> _disposables = [];
    private readonly TutorialModel _tutorialModel = new();

    private IScoreModel _scoreModel = null!;
    private ILivesModel _livesModel = null!;
    private IConnectionModel _connectionModel = null!;
    private IWordsBoardModel _wordsBoardModel = null!;
    private DimmedPopUps _popUps = null!;
    private DimmedPopUps _tutorialPopUps = null!;
    private IKeepPlayingAdService _keepPlayingAdService = null!;
    private IEndScreenPresenter _endScreenPresenter = null!;
    private IGameZonePresenter _gameZonePresenter = null!;
    private IWordsBoardPresenter _wordsBoardPresenter = null!;
    private IConnectionWindowPresenter _connectionWindowPresenter = null!;
    private IWordFlyingService _wordFlyingService = null!;
    /// <summary>
    /// Not passed to Own, which would keep a replaced presenter in the list. OnDestroy disposes of
    /// whichever one is here at the end.
    /// </summary>
    private IWordTypedPresenter? _wordTypedPresenter;
    private LivesPresenter _livesPresenter = null!;
    private CompletedChallengeTimezoneController _timezoneController = null!;

    [Inject]
    public void Configure(
        IScoreModel scoreModel,
        ILivesModel livesModel,
        IAdsService adsService,
        IConnectionModel connectionModel,
        ITimezoneMidnightCountdownService timezoneService,
        ILevelDataFetchService levelDataFetchService
    )
    {
        (_scoreModel, _livesModel, _connectionModel) = (scoreModel, livesModel, connectionModel);
        // Starts from the words already found, so a level must be in storage before the screen is
        // configured.
        _wordsBoardModel = new WordsBoardModel(scoreModel.GetScoreData().AmountWordsDiscovered);
        // Added before the objects below exist, so FailedWord runs ahead of any handler that they
        // put on this event.
        scoreModel.WordFailed += FailedWord;
        // Comes before everything that takes _popUps or _tutorialPopUps.
        InitializePopUpService();
        // Made only for a player who has not had this feedback, and ahead of the other objects
        // that take the lives model.
        if (!_tutorialModel.HasShownFirstLiveLostFeedback())
            Own(new FirstLiveLostPresenter(_tutorialModel, livesModel, _popUps));

        WireWords();
        // The end screen and the endings are both given this presenter, so it is made before them.
        _connectionWindowPresenter = Own(new ConnectionWindowPresenter(connectionModel, _popUps));
        Own(new HeaderPresenter(timezoneService, _gameZoneView.HeaderView));
        WireEndScreen(adsService);
        WireEndings(levelDataFetchService);
        _livesPresenter = Own(new LivesPresenter(livesModel, _livesView));

        // The starting state, set once everything is wired: the game on, the end screen off and
        // the tutorial's hand-over animation hidden and locked.
        _gameZonePresenter.ForceEnable();
        _endScreenPresenter.ForceDisable();
        _tutorialAnimationView.Hide();
        _tutorialAnimationView.Lock();
        _letterWheelView.Initialize();
    }

    protected override void OnDestroy()
    {
        EndVisit();
        // The score model comes from outside the screen. A handler left on it would keep the
        // screen in memory and go on being called.
        _scoreModel.WordFailed -= FailedWord;
        _wordTypedPresenter?.Dispose();
        _disposables.ForEach(disposable => disposable.Dispose());
    }

    /// <summary>
    /// Gives back its argument, so an object can be registered and assigned in one expression.
    /// </summary>
    private T Own<T>(T disposable)
        where T : IDisposable
    {
        _disposables.Add(disposable);
        return disposable;
    }

    /// <summary>
    /// Both openers share one service, so a pop-up opened through one can be closed through the
    /// other. They differ in the panel they raise: the full shade, or the one with a hole for the
    /// wheel.
    /// </summary>
    private void InitializePopUpService()
    {
        var collection = new PopUpCollection();
        collection.AppendRegistry(new WordChallengePopUpRegistry(_tutorialPopUpRoot, _popUpRoot));
        var service = new PopUpWindowService(new PopUpFactory(collection));
        _popUps = new DimmedPopUps(service, _overAllPanelView);
        _tutorialPopUps = new DimmedPopUps(service, _highlightLetterWheelPanelView);
    }

    private void WireWords()
    {
        // The board's presenter and one for the typed word must exist before the flying service
        // below, which is given both.
        _wordsBoardPresenter = Own(new WordsBoardPresenter(_wordsBoardView, _scoreModel));
        if (_tutorialModel.HasShownFirstTimeBootTutorial())
            ChangeWordTypedPresenter();
        else
            _wordTypedPresenter = new TutorialWordTypedPresenter(_wordTypedView, _letterWheelView);

        _wordFlyingService = new WordFlyingService(
            new WordFlyingToBoardPresenter(_wordFlyingToBoardView),
            new AnimationWordProvider(_wordTypedPresenter!, _wordsBoardPresenter, _wordFlyingToBoardView)
        );
        Own(new WordFoundController(_scoreModel, _wordsBoardPresenter, _wordsBoardModel, _wordFlyingService));
        Own(new VerdictSoundsController(_scoreModel));
    }

    /// <summary>
    /// The old presenter is disposed of first, as both kinds work on the same word view and wheel.
    /// On the first call from WireWords there may be none.
    /// </summary>
    private void ChangeWordTypedPresenter()
    {
        _wordTypedPresenter?.Dispose();
        _wordTypedPresenter = new WordTypedPresenter(_wordTypedView, _toastMessageView, _letterWheelView, _scoreModel);
    }

    /// <summary>
    /// Needs the connection window's presenter, and sets the game zone and end screen presenters
    /// that WireEndings passes on.
    /// </summary>
    private void WireEndScreen(IAdsService adsService)
    {
        _gameZonePresenter = new GameZonePresenter(_gameZoneView);
        _keepPlayingAdService = new KeepPlayingAdService(adsService);
        _endScreenPresenter = Own(
            new EndScreenPresenter(
                _keepPlayingAdService,
                _endScreenView,
                _connectionModel,
                _connectionWindowPresenter,
                _scoreModel
            )
        );
        _ = new NoConnectionInfoPanelPresenter(_endScreenView.NoConnectionInfoPanelView);
    }

    private void WireEndings(ILevelDataFetchService fetchService)
    {
        // One factory serves the three controllers that play an ending. Its stage takes the
        // presenters made in WireEndScreen, which must have run by now.
        var transitions = new TransitionFactory(
            _tutorialModel,
            new TransitionStage(_scoreModel, _gameZonePresenter, _endScreenPresenter, _transition),
            _popUps,
            new RibbonPresenter(_ribbonView),
            _timesUpToastView
        );
        Own(new LostChallengeController(transitions, _tutorialModel, _livesModel, _connectionWindowPresenter));
        Own(new CompletedChallengeController(transitions, _scoreModel, _connectionWindowPresenter));
        Own(new DayChangeTimezoneController(fetchService, _wordsBoardModel));
        _timezoneController = Own(
            new CompletedChallengeTimezoneController(transitions, _connectionWindowPresenter, fetchService)
        );
        // The screen makes and disposes of this controller itself, so OnDestroy does not take the
        // handler off, as it does for the injected score model.
        _timezoneController.DayEnded += StopPlay;
        // Passes a question rather than a bool, which would stay as it was at wiring. The
        // controller thus learns whether the day has ended at the moment it asks.
        Own(
            new AddRewardChallengeController(
                _livesModel,
                _gameZonePresenter,
                _endScreenPresenter,
                _keepPlayingAdService,
                () => _timezoneController.HasDayEnded
            )
        );
    }
}
