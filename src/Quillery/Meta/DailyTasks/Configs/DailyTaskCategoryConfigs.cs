using Quillery.Meta.GameEvents;

namespace Quillery.Meta.DailyTasks.Configs;

/// <summary>How a goal is shown. <paramref name="Locale"/> is the key of a text counted by the task's target.</summary>
internal sealed record DailyGoalTypeConfig(GameTypeEvent GoalType, string IconPath, string Locale)
{
    public Sprite Icon => Sprite.Load(IconPath);
}

/// <summary>The icon and title of each goal.</summary>
internal sealed record DailyTaskCategoryConfigs(List<DailyGoalTypeConfig> GoalTypeConfigs)
{
    public const string Address = "Configs/DailyTasks/Assets/DailyTaskCategoryConfigs";
}
