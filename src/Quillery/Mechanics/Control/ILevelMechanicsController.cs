using Quillery.Play.Steps;
using Quillery.Saving;

namespace Quillery.Mechanics.Control;

/// <summary>Decides which mechanics run on each level, and keeps their boards while the level is unfinished.</summary>
internal interface ILevelMechanicsController
{
    /// <summary>Carries the number of the level, of either mode.</summary>
    event Action<int>? LevelCompleted;

    /// <summary>Loads the saved states, so the queries answer with defaults until then.</summary>
    void Init(IGameStepSubscriber steps, SaveManager saveManager, Func<int> getLastCompletedLevelNumber);

    List<string> GetUnlockedMechanicsIds();

    /// <summary>How many levels were started afresh with the mechanic.</summary>
    int GetUniqueMechanicActivationCount(string id);

    /// <summary>When a level was last completed with the mechanic, in local time; the minimum date if none was.</summary>
    DateTime GetUniqueLastMechanicLevelCompletedTime(string id);
}
