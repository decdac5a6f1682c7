using Quillery.Meta.Items;

namespace Quillery.Meta.DailyTasks.Configs;

/// <summary>A chest: the weekly points at which it opens, and what it holds.</summary>
internal sealed record WeeklyStepConfig(int GoalAmount, List<RewardData> Rewards);

/// <summary>The chests of every week, in order.</summary>
internal sealed record WeeklyStepsProgressConfig(List<WeeklyStepConfig> WeeklyStepsProgressData)
{
    public const string Address = "Configs/DailyTasks/WeeklyStepsProgressConfig";
}
