using Quillery.DailyPuzzle;
using Quillery.DailyPuzzle.Collection;
using Quillery.DailyPuzzle.Tutorials;
using Quillery.Menus.Home;
using Quillery.Play.Features;

namespace Quillery.Play;

// Joins the daily puzzle to the game.
internal sealed partial class GameController
{
    private DailyPuzzleSystem _dailyPuzzle = null!;

    /// <summary>Follows the mechanics controller's start-up, which reads when the last puzzle was completed.</summary>
    private async Task InitDailyPuzzle()
    {
        var mainScreen = await _screens.GetScreenById<MainScreen>(Consts.Screens.Main);
        var puzzleScreen = await _screens.GetScreenById<DailyPuzzleScreen>(Consts.Screens.DailyPuzzle);
        _dailyPuzzle = new DailyPuzzleSystem(
            IsDailyPuzzleAvailable,
            _steps,
            new DailyPuzzleHost(this, _screens, _popups, mainScreen),
            saved => new DailyPuzzleTutorialManager(
                saved,
                IsDailyPuzzleAvailable,
                mainScreen,
                _gameScreen,
                this,
                _screens
            ),
            _levelMechanicsController,
            _saves
        );
        _ = new DailyPuzzlePanelPresenter(puzzleScreen, new(_dailyPuzzle, _screens, _popups), _screens);
    }

    private bool IsDailyPuzzleAvailable() =>
        _featuresAvailabilityMonitor.GetFeatureAvailableStatus(FeaturesIndex.DailyPuzzle) is { } status
        && status.IsEnabled()
        && status.IsAvailable(LastCompletedLevelNumber);

    /// <summary>Asking ends the tutorial, if the word is the one that it waits for.</summary>
    private bool IsRefusedByDailyPuzzleTutorial(string word) =>
        _dailyPuzzle.DailyPuzzleTutorialManager.GetActiveTutorialOverridesInput()
        && !_dailyPuzzle.DailyPuzzleTutorialManager.GetIsExpectedWord(word);
}
