using Quillery.DailyPuzzle;
using Quillery.DailyPuzzle.Collection;
using Quillery.Menus.Home;
using Quillery.Play.Features;
using Quillery.Ui.Screens;

namespace Quillery.Play;

// Joins the daily puzzle to the game.
internal sealed partial class GameController
{
    private DailyPuzzleSystem _dailyPuzzle = null!;

    /// <summary>Follows the mechanics controller's start-up, which reads when the last puzzle was completed.</summary>
    private async Task InitDailyPuzzle() =>
        _dailyPuzzle = new DailyPuzzleSystem(
            IsDailyPuzzleAvailable,
            _steps,
            await ScreenManager.Instance.GetScreenById<MainScreen>(Consts.Screens.Main),
            _gameScreen,
            await ScreenManager.Instance.GetScreenById<DailyPuzzleScreen>(Consts.Screens.DailyPuzzle),
            _levelMechanicsController
        );

    private bool IsDailyPuzzleAvailable() =>
        _featuresAvailabilityMonitor.GetFeatureAvailableStatus(FeaturesIndex.DailyPuzzle) is { } status
        && status.IsEnabled()
        && status.IsAvailable(LastCompletedLevelNumber);

    /// <summary>Asking ends the tutorial, if the word is the one that it waits for.</summary>
    private bool IsRefusedByDailyPuzzleTutorial(string word) =>
        _dailyPuzzle.DailyPuzzleTutorialManager.GetActiveTutorialOverridesInput()
        && !_dailyPuzzle.DailyPuzzleTutorialManager.GetIsExpectedWord(word);
}
