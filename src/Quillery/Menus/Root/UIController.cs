/*
 * Builds the layers that surround the screens, joins the menu features together at start-up, and
 * afterwards reacts to events. Init fetches the screens first, because the feature set-up methods
 * take them as arguments, and then creates the popup and coin presenters and subscribes to the
 * managers. From then on a screen switch drives the top bar's level controls, a screen being shown
 * drives music, background and back stack, and a popup being shown is logged. The injected fields
 * must be filled before Init runs.
 */
using Quillery.Analytics;
using Quillery.Levels;
using Quillery.Menus.Home;
using Quillery.Menus.Settings;
using Quillery.Menus.Widgets;
using Quillery.Play;
using Quillery.Play.Celebration;
using Quillery.Play.ExtraWords;
using Quillery.Play.Screens;
using Quillery.Ui;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;
using Quillery.Ui.Sounds;

namespace Quillery.Menus.Root;

/// <summary>The frame round the screens: it keeps the background, top bar, coin counter and music in step with them.</summary>
internal sealed partial class UIController : SingletonComponent<UIController>
{
    private readonly CoinWidgetView _coinWidgetView = new() { SortOrder = SortOrders.Coins };
    private readonly Box _fadeImage = Kit.Shade().Named("fade").Faded(0.8f).Inactive();

    public UIController()
    {
        _dictionaryButton = MakeDictionaryButton();
        (_backdrop.SortOrder, _fadeImage.SortOrder) = (SortOrders.Background, SortOrders.Lifted);
        this.Stretched().Add(_backdrop, TopBar, new WidgetController(), _dictionary, _coinWidgetView, _fadeImage);
        TopBar.BackButton.Clicked += () => _screens.Back();
        TopBar.SettingsButton.Clicked += OpenSettingsPopup;
    }

    public TopBar TopBar { get; } = new();

    [Inject]
    private readonly GameController _game = null!;

    [Inject]
    private readonly ScreenManager _screens = null!;

    [Inject]
    private readonly PopupManager _popups = null!;

    /// <summary>Runs once, after the game controller's own start-up.</summary>
    public async Task Init()
    {
        WorldspaceVFXRenderer.CreateAndInit(this);
        var gameScreen = await _screens.GetScreenById<GameScreen>(Consts.Screens.Game);
        InitGameScreen(gameScreen);
        var main = await _screens.GetScreenById<MainScreen>(Consts.Screens.Main);
        (await _screens.GetScreenById<TransitScreen>(Consts.Screens.Transit)).Completed += OnTransitScreenComplete;

        // The version is passed as a function, so it is read when a support message is written and
        // not now.
        _ = new SettingsPopupPresenter(_popups, new SettingsPopupModel(_screens, _popups, () => _game.InitAppVersion));
        _ = new LevelCompletePopupPresenter(new(() => _game.ChallengeSystem), _popups);
        // The presenter subscribes to the balance in its constructor, so a second run of Init
        // would leave two of them writing to the one view.
        new CoinWidgetPresenter(new CoinWidgetModel(_popups, _screens), _coinWidgetView).SetAsSingleton();

        InitChallenges(main);
        InitDailyPuzzle(main);
        InitDailyTasks(main, gameScreen);

        // Attached after the awaits above, so a screen shown before this point gets no music,
        // background or log entry from these handlers.
        _screens.OnShowingScreen += OnScreenShowing;
        _screens.OnSwitchingScreens += OnSwitchingScreens;
        _popups.OnShowPopup += OnShowPopup;
        InitWheel(main);
    }

    /// <summary>
    /// Needs an active level: CurrentActiveLevel is read without a null check, so call this only
    /// once the level is set.
    /// </summary>
    public void OnNewLevelStarted()
    {
        var level = _game.CurrentActiveLevel!;
        // Other modes leave the top bar's level number and category untouched here.
        if (level.Mode == LevelMode.Default)
            TopBar.SetLevel(level.LevelData.GameLevelNumber, level.CategoryInfo.Id);
        ShowBackgroundOf(level);
        _dictionaryButton.Active = CanLookUpWords;
    }

    public void OnMainScreenPlayClicked() => PlayNextLevel().Forget();

    public void OnTransitScreenComplete()
    {
        // The switch is started but not awaited, so the main screen goes on the back stack without
        // waiting for the next screen to finish appearing.
        PlayNextLevel().Forget();
        _screens.AddToBackStack(Consts.Screens.Main);
    }

    public void OpenSettingsPopup() => _popups.Show(MenuIds.Settings).Forget();

    public void ShowCoinsWidget() => _coinWidgetView.ShowWidgetAnimation();

    public void HideCoinsWidget() => _coinWidgetView.HideWidgetAnimation();

    /// <summary>Dims everything that has not been lifted above it, as while a target is being placed.</summary>
    public void SetActiveFade(bool isActive) => _fadeImage.Active = isActive;

    /// <summary>
    /// StartLevel runs first, as part of working out the argument, and its result picks the screen.
    /// With 41 as the last completed level it tries 42: true leads to the game screen, false to the
    /// main screen.
    /// </summary>
    private Task PlayNextLevel() =>
        _screens.Show(
            _game.StartLevel(_game.LastCompletedLevelNumber + 1, LevelMode.Default)
                ? Consts.Screens.Game
                : Consts.Screens.Main
        );

    private static void PlayMusicOf(string screenId)
    {
        var sounds = SoundManager.Instance;
        // With music off, or on any other screen, both loops stay as they were.
        if (!sounds.IsMusicOn || screenId is not (Consts.Screens.Main or Consts.Screens.Game or Consts.Screens.Transit))
            return;

        // The two conditions overlap on purpose of the transit screen: main gives true and false,
        // game gives false and true, and transit gives true for both, with the reset below
        // skipped.
        sounds.SetLoopingAudioIsHeard(SoundNameContainer.BackgroundMusic, screenId != Consts.Screens.Game);
        sounds.SetLoopingAudioIsHeard(SoundNameContainer.BackgroundMusicGame, screenId != Consts.Screens.Main);
        if (screenId != Consts.Screens.Transit)
            sounds.FullAudioReset();
    }

    private void OnShowPopup(string popupId)
    {
        // An open bonus words popup gives way to the level's result; if none is open, the
        // null-conditional call does nothing.
        if (popupId == MenuIds.LevelComplete)
            _popups.OpenPopups.FirstOrDefault(popup => popup.Id == BonusWordsPopup.PopupId)?.Hide(cancelled: false);
        EventLogger.Log($"show_popup_{popupId}", _game.AddDefaultParameters());
    }

    private void OnScreenShowing(string screenId)
    {
        PlayMusicOf(screenId);
        if (screenId == Consts.Screens.Main)
        {
            // Clearing the stack makes the main screen the root, so Back has no earlier screen to
            // return to from here.
            _screens.ClearBackStack();
            SetBackground(MainBackground, 0);
            PreloadNextLevel();
        }
        EventLogger.Log($"show_screen_{screenId}", _game.AddDefaultParameters());
    }

    private void OnSwitchingScreens(string? from, string to)
    {
        Log.Info($"OnSwitchingScreens: {from} -> {to}");
        if (to == Consts.Screens.Game)
            TopBar.ShowLevelControls(
                withTitle: _game.CurrentActiveLevel?.Mode == LevelMode.Default,
                ScreensTransitionPreset.GameScreenShowDelay
            );
        else
            TopBar.HideLevelControls();
    }
}
