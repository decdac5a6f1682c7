/*
 * Puts one daily-tasks control in the level and another on the main screen, then shows or hides
 * them as screens switch and levels start.
 */
using Quillery.Levels;
using Quillery.Menus.Home;
using Quillery.Meta.DailyTasks.Buttons;
using Quillery.Play.Screens;

namespace Quillery.Menus.Root;

// The buttons that open the daily tasks, in a level and on the main screen.
internal sealed partial class UIController
{
    [Inject]
    private readonly Container _container = null!;

    private void InitDailyTasks(MainScreen main, GameScreen gameScreen)
    {
        var inLevel = gameScreen.TasksSlot.Add(_container.Inject(new DailyTaskController(tutorialParent: this)));
        var onMain = main.LeftHudSlot.Add(
            _container.Inject(new DailyTasksButtonController(DailyTasksButton.ForMainScreen()))
        );
        _screens.OnSwitchingScreens += (_, to) =>
        {
            // Hidden on every switch before the target is looked at, so it comes back only for the
            // game screen with an active level.
            inLevel.Hide();
            if (to == Consts.Screens.Game && _game.CurrentActiveLevel is { } level)
                inLevel.ShowIfAvailable(level.LevelData.GameLevelNumber);
            else if (to == Consts.Screens.Main)
                onMain.ShowIfAvailable(_game.LastCompletedLevelNumber + 1);
        };
        _game.StartLevelEvent += number =>
        {
            // A null level fails this comparison too, so only a default-mode level is passed on.
            if (_game.CurrentActiveLevel?.Mode == LevelMode.Default)
                inLevel.LevelStarted(number);
        };
    }
}
