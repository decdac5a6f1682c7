using Quillery.Play.Steps;

namespace Quillery.DailyPuzzle.Tutorials;

/// <summary>The daily puzzle's tutorials, as its rules and the word check see them.</summary>
internal interface IDailyPuzzleTutorials : IGameStepObserver
{
    DailyPuzzleTutorData GetTutorData();

    /// <summary>Whether one word alone is accepted now.</summary>
    bool GetActiveTutorialOverridesInput();

    /// <summary>Whether it is the word being asked for. If so, the tutorial ends.</summary>
    bool GetIsExpectedWord(string word);

    void HandleDailyPuzzleFeatureButtonClick();
}
