using Quillery.DailyPuzzle.Tutorials;

namespace Quillery.Play.Screens;

// What the daily puzzle adds to the screen.
internal sealed partial class GameScreen
{
    /// <summary>Made when first needed.</summary>
    public GameScreenDailyPuzzleTutorialPanel DailyPuzzleTutorialPanel =>
        field ??= Add(new GameScreenDailyPuzzleTutorialPanel(this));
}
