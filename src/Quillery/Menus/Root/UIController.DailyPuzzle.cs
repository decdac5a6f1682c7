/*
 * Wires up the daily puzzle's parts on the main screen: the score widget, the feature button and
 * the panel that tells at which level the feature unlocks. Each presenter is only constructed
 * here, and works from then on through what its constructor was given.
 */
using Quillery.DailyPuzzle;
using Quillery.DailyPuzzle.Score;
using Quillery.DailyPuzzle.Unlocking;
using Quillery.Infrastructure;
using Quillery.Menus.Home;
using Quillery.Menus.Widgets;
using Quillery.Play.Features;

namespace Quillery.Menus.Root;

// The daily puzzle's score bar, its button and the popup of the locked button.
internal sealed partial class UIController
{
    private void InitDailyPuzzle(MainScreen main)
    {
        WidgetController.Instance.Register(WidgetIndex.DailyPuzzleScoreWidget, new DailyPuzzlesScoreWidget());
        var button = new DailyPuzzleFeatureButtonModel(
            _game.FeaturesAvailabilityMonitor,
            DailyPuzzleSystem.Instance.IsDailyPuzzleFeatureAvailable,
            () => LegacyFeaturesManager.EnableDailyPuzzles
        );
        _ = new DailyPuzzleFeatureButtonPresenter(button, main.DailyPuzzleFeatureButton());
        _ = new DailyPuzzleUnlockPanelPresenter(new(_game.GetFeatureUnlockLevel(FeaturesIndex.DailyPuzzle)), _popups);
    }
}
