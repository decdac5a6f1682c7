using Quillery.Meta.GameEvents;

namespace Quillery.Meta.DailyTasks.Configs;

/// <summary>The targets that a goal's task can have at each difficulty.</summary>
internal sealed record DailyTaskConfig(
    GameTypeEvent GoalType,
    Dictionary<DailyDifficultyType, List<int>> DifficultyConfig
)
{
    public const string Folder = "Configs/DailyTasks/Tasks";

    /// <summary>One of the candidates at random; 0 for a difficulty that has none.</summary>
    public int GetTargetAmountByDifficulty(DailyDifficultyType difficulty) =>
        DifficultyConfig.TryGetValue(difficulty, out var targets) ? targets[App.Random.Next(targets.Count)] : 0;
}
