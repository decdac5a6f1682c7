using Quillery.Levels;

namespace Quillery.DailyPuzzle;

/// <summary>What the daily puzzle's rules ask of the game around them, so that they draw nothing themselves.</summary>
internal interface IDailyPuzzleHost
{
    /// <summary>Raised when the player presses the daily puzzle's button on the main screen.</summary>
    event Action? PuzzleButtonPressed;

    /// <summary>Raised as the main screen starts to show.</summary>
    event Action? MainScreenShowing;

    Lang Language { get; }

    LevelMode? CurrentMode { get; }

    /// <summary>Starts the daily level of that number and shows it.</summary>
    void PlayPuzzle(int levelNumber);

    /// <summary>The month's pictures.</summary>
    void ShowCollection();

    /// <summary>Says when the daily puzzle unlocks.</summary>
    void ShowUnlockPopup();

    /// <summary>Keeps coins that are credited already off the counter.</summary>
    void HoldBackCoins(int amount);

    /// <summary>Flies coins held back into the counter.</summary>
    void FlyInHeldCoins(int amount, IEnumerable<Node> from);
}
