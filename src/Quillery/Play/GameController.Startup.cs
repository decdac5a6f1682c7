/*
 * Brings the controller from nothing to its first screen. Init restores or creates the player,
 * fetches the game screen, and then hands that screen, the shared step manager and the save
 * manager to the parts built on them; StartGame, which needs all of this, picks the level and the
 * screen to open. The order inside Init matters, because later steps read the level number, the
 * language and the screen that earlier ones set. Several parts are given functions instead of
 * values, so that they read the level or the progress at the moment of use.
 */
using Quillery.Ads;
using Quillery.Analytics;
using Quillery.Infrastructure;
using Quillery.Infrastructure.Remote;
using Quillery.Levels;
using Quillery.Mechanics.Control;
using Quillery.Menus;
using Quillery.Menus.Languages;
using Quillery.Menus.Prompts;
using Quillery.Meta.PiggyBank;
using Quillery.Play.ExtraWords;
using Quillery.Play.Features;
using Quillery.Play.Progress;
using Quillery.Play.Screens;
using Quillery.Play.Steps;
using Quillery.Saving;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;

namespace Quillery.Play;

// Start-up. Step observers are called in the order in which they are registered here.
internal sealed partial class GameController
{
    private const int LastLevelOfAnyFeature = 10_000;
    /// <summary>
    /// The comparison is strict: with 10 levels completed the player is not asked, with 11 they can
    /// be.
    /// </summary>
    private const int LevelsBeforeRateUs = 10;

    private readonly GameStepsManager _steps = new();
    /// <summary>
    /// Null until Init has awaited it, so nothing that touches the game screen may run before that.
    /// </summary>
    private GameScreen _gameScreen = null!;
    private ExtraWordsManager _extraWordsManager = null!;
    private string _levelIndexId = LevelsConfig.DefaultIndexId;

    [Inject]
    private readonly IAdManager _adManager = null!;

    [Inject]
    private readonly IPiggyBankAccrualsCoinsService _piggyBankAccruals = null!;

    [Inject]
    private readonly ICoreLoopDataUpdater _coreLoopDataUpdater = null!;

    [Inject]
    private readonly ILevelMechanicsController _levelMechanicsController = null!;

    [Inject]
    private readonly ScreenManager _screens = null!;

    [Inject]
    private readonly PopupManager _popups = null!;

    [Inject]
    private readonly SaveManager _saves = null!;

    public IGameStepSubscriber Steps => _steps;

    public async Task Init(FeaturesAvailabilityMonitor featuresAvailabilityMonitor)
    {
        // Has to be stored before the rest, since both InitStepObservers and InitFeatures use the
        // field.
        _featuresAvailabilityMonitor = featuresAvailabilityMonitor;
        InitPlayer();
        _gameScreen = await _screens.GetScreenById<GameScreen>(Consts.Screens.Game);
        InitStepObservers();
        InitTutorialManager();
        InitExtraWords();
        LoadAvatars();
        InitGameHelper();
        InitFeatures();
        InitChallengesSystem();
        _levelMechanicsController.Init(_steps, _saves, () => LastCompletedLevelNumber);
        await InitDailyPuzzle();
        InitGameScreen();
        InitHintButtons();
        InitMenus();
        // Subscribed only after InitPlayer has filled the counters; earlier, applying a loaded
        // save could write the file again for each counter it sets.
        SaveOnEveryChange();
        AskForRating();
        await TakeDictionary();
    }

    /// <summary>Follows <see cref="Init"/>. A player who has never begun a level goes straight into the first.</summary>
    public void StartGame()
    {
        ChallengeSystem.Start();
        // Both conditions are needed: a player who left level 1 unfinished has a level save
        // already, and so gets the main screen with level 1 rehearsed. The answer is taken before
        // StartLevel and kept, because the lines below need it as it stood on arrival.
        var isFirstVisit = _levelSaveData.Count == 0 && LastCompletedLevelNumber == 0;
        if (isFirstVisit)
            StartLevel(1, LevelMode.Default);
        else
            RehearseLevel(LastCompletedLevelNumber + 1);
        _screens.Show(isFirstVisit ? Consts.Screens.Game : Consts.Screens.Main).Forget();
        EventLogger.FirebaseLog(isFirstVisit ? "start_level_1" : "show_main_screen");
        _screens.AddToBackStack(Consts.Screens.Main);
        _dailyTaskService.OnGameStarted();
        UpdatePlayerSaveData();
    }

    private void InitPlayer()
    {
        _saves.Register(this);
        // LoadSave applies what it finds and returns false when it could load nothing; only then
        // are the starting amounts, the install date and the version filled in.
        var isNew = !LoadSave();
        if (isNew)
            WelcomeNewPlayer();

        _levelIndexId = RemoteConfigOld.GetLevelIndexId();
        InitLanguage();
        InitAnalytics();
        // The answer is known since loading, but the event waits until InitAnalytics has run.
        if (isNew)
            LogEvent("first_app_start");
    }

    private void InitStepObservers()
    {
        // The availability monitor comes first, so at each step it is told before the piggy bank
        // and the core loop data.
        _steps.Observe(_featuresAvailabilityMonitor);
        _steps.Observe(_piggyBankAccruals);
        _steps.Observe(_coreLoopDataUpdater);
    }

    private void InitExtraWords()
    {
        _extraWordsManager = new ExtraWordsManager(
            _gameScreen,
            () => GetExtraWordsList(),
            _adManager,
            _saves,
            _screens,
            _popups
        );
        FoundExtraWordEvent += _extraWordsManager.FoundExtraWordHandler;
    }

    private void InitFeatures()
    {
        // Whether a feature is reached already is worked out from the loaded progress. With 15
        // levels completed, the wheel (10) and the challenges (15) are reached, and the daily
        // puzzle (25) is not.
        AddFeature(FeaturesIndex.Wheel, minLevel: 10);
        AddFeature(FeaturesIndex.DailyPuzzle, minLevel: 25, LegacyFeaturesManager.EnableDailyPuzzles);
        AddFeature(FeaturesIndex.Challenges, minLevel: 15);

        void AddFeature(string id, int minLevel, bool isEnabled = true) =>
            _featuresAvailabilityMonitor.Process(
                new FeatureAvailabilityStatus(
                    isEnabled,
                    id,
                    minLevel,
                    LastLevelOfAnyFeature,
                    LastCompletedLevelNumber >= minLevel
                )
            );
    }

    private void InitGameScreen()
    {
        WordBoardGrid.Initialize();
        WordBoardGrid.OnWordBoardCellClicked += OnWordGridCellClicked;
        WordBoardGrid.AddItemToCell += AddItemToCellHandler;

        _gameScreen.LetterWheelView.Initialize();
        _gameScreen.LetterWheelView.WordSelected += OnWordSelected;
        _gameScreen.LetterWheelView.SelectedLettersUpdated += OnSelectedLettersUpdated;
        _gameScreen.LetterWheelView.LetterWheel.ScrambleRequested += Shuffle;
        OnFoundWordBeforeViewManipulations += _gameScreen.LetterWheelView.Animator.FoundWordUsingWheel;

        _gameScreen.Init(_steps, () => CurrentActiveLevel, () => ChallengeSystem);
    }

    private void AddItemToCellHandler(string cellItemId) => _steps.PostSpawnItemToCell.Process(this, cellItemId);

    private void InitMenus()
    {
        var popups = _popups;
        _ = new LanguageChangePresenter(popups, Language, ChangeLanguage);
        new GameExitPopupMediator(popups).QuitButtonClick += () =>
        {
            Log.Info("Game exit!!!");
            App.Quit();
        };
        // By the main screen a level's gift has been opened or never will be, as when its popup did not come.
        _screens.OnShowingScreen += screen =>
        {
            if (screen == Consts.Screens.Main)
                ReleasePrize();
        };
        // Asking to leave only opens the popup. The save is written before the question because
        // the quit button's handler above writes none.
        _screens.OnAppQuit = () =>
        {
            UpdatePlayerSaveData();
            popups.Show(MenuIds.ExitGame).Forget();
        };
    }

    private void AskForRating()
    {
        // The popup is not awaited, so Init goes on to the dictionary without waiting for an
        // answer.
        if (!_rateUsCompleted && LastCompletedLevelNumber > LevelsBeforeRateUs && RemoteConfigOld.IsRateUsEnabled())
            _popups.Show(MenuIds.RateUs).Forget();
    }
}
