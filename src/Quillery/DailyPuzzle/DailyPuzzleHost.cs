/*
 * Passes the daily puzzle's requests on to the level controller, the screens and the popups, and
 * hands two events back: a press of the puzzle's button and the main screen's arrival. It keeps no
 * puzzle state, so language and mode are read from the game at each call. Screens and popups are
 * asked for without waiting until they appear.
 */
using Quillery.Levels;
using Quillery.Menus.Home;
using Quillery.Menus.Widgets;
using Quillery.Play;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;

namespace Quillery.DailyPuzzle;

/// <summary>Connects the daily puzzle to the running game, its screens and the coin counter.</summary>
internal sealed class DailyPuzzleHost : IDailyPuzzleHost
{
    private readonly GameController _game;
    private readonly ScreenManager _screens;
    private readonly PopupManager _popups;
    private readonly MainScreen _mainScreen;

    public DailyPuzzleHost(GameController game, ScreenManager screens, PopupManager popups, MainScreen mainScreen)
    {
        (_game, _screens, _popups, _mainScreen) = (game, screens, popups, mainScreen);
        screens.OnShowingScreen += screen =>
        {
            if (screen == Consts.Screens.Main)
                MainScreenShowing?.Invoke();
        };
    }

    public event Action? PuzzleButtonPressed
    {
        // The button is looked up at each subscription, and the lookup throws if the main screen
        // has none, so the button must be in place first.
        add => _mainScreen.DailyPuzzleFeatureButton().OnClick += value;
        remove => _mainScreen.DailyPuzzleFeatureButton().OnClick -= value;
    }

    public event Action? MainScreenShowing;

    public Lang Language => _game.Language;

    public LevelMode? CurrentMode => _game.CurrentActiveLevel?.Mode;

    public void PlayPuzzle(int levelNumber)
    {
        // The level starts first, so the game screen is requested with the daily level already
        // begun.
        _game.StartLevel(levelNumber, LevelMode.Daily);
        _screens.Show(Consts.Screens.Game).Forget();
    }

    public void ShowCollection() => _screens.Show(Consts.Screens.DailyPuzzle).Forget();

    public void ShowUnlockPopup() => _popups.Show(DailyPuzzleIds.UnlockPopup).Forget();

    // The counter comes after the game controller at start-up, so it is looked up when coins move.
    public void HoldBackCoins(int amount) => CoinWidgetPresenter.Instance.HoldBack(amount);

    public void FlyInHeldCoins(int amount, IEnumerable<Node> from) =>
        CoinWidgetPresenter.Instance.FlyInHeld(amount, from);
}
