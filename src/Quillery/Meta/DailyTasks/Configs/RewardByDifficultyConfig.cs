using System.Diagnostics.CodeAnalysis;
using Quillery.Meta.Items;

namespace Quillery.Meta.DailyTasks.Configs;

/// <summary>What a task of each difficulty pays. A list names each kind of item at most once.</summary>
internal sealed record RewardByDifficultyConfig(Dictionary<DailyDifficultyType, List<RewardData>> DifficultyRewardRules)
{
    public const string Address = "Configs/DailyTasks/RewardByDifficultyConfig";

    public bool GetRewardByDifficulty(
        DailyDifficultyType difficulty,
        [NotNullWhen(true)] out List<RewardData>? rewards
    ) => DifficultyRewardRules.TryGetValue(difficulty, out rewards);
}
