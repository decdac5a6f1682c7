using Quillery.Meta.DailyTasks.Configs;
using Quillery.Meta.Items;
using Quillery.Meta.StaticData;

namespace Quillery.Meta.DailyTasks;

/// <summary>The pictures of the tasks. A goal or an item that the configuration lacks is an error.</summary>
internal static class TaskArt
{
    public static Sprite Checklist => Sprite.Load("sprites/tasks/checklist");

    public static Sprite WeeklyPoints => Sprite.Load("sprites/tasks/weekly_points");

    public static DailyGoalTypeConfig GoalOf(this IStaticDataService staticData, DailyTaskProgress task) =>
        staticData.GetDailyTaskGoal(task.GoalType)
        ?? throw new KeyNotFoundException($"The goal {task.GoalType} has no icon or title.");

    public static Sprite IconOf(this IStaticDataService staticData, RewardData reward) =>
        staticData.ForStoreItem(reward.Type)?.Icon
        ?? throw new KeyNotFoundException($"The item {reward.Type} is not in the catalogue.");
}
