using Quillery.DailyChallenge.Screens;
using Quillery.DailyPuzzle.Collection;
using Quillery.Menus.Home;
using Quillery.Play.Screens;
using Quillery.Ui.Transitions;

namespace Quillery.Ui.Screens;

/// <summary>Every screen that can be shown by id.</summary>
internal static class ScreenLibrary
{
    public static TemplateList<Screen> Entries { get; } =
        new("Screens")
        {
            [Consts.Screens.DailyChallenge] = () => new DailyWordChallengeScreen(),
            [Consts.Screens.DailyPuzzle] = () => new DailyPuzzleScreen(),
            [Consts.Screens.Game] = () => new GameScreen(),
            [Consts.Screens.Main] = () => new MainScreen(),
            [Consts.Screens.Transit] = () => new TransitScreen(),
        };
}
