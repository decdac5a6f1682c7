/*
 * Builds the cards for the day's tasks and fills them from the static data. Creating a card and
 * pointing an existing one at another task share SetupDailyTaskItem, so both give the same result.
 * The goal type decides the icon and title, and the difficulty decides the rewards.
 */
using Quillery.Meta.GameEvents;
using Quillery.Meta.Items;
using Quillery.Meta.StaticData;

namespace Quillery.Meta.DailyTasks.Overview;

/// <summary>Makes the cards of the day's tasks.</summary>
internal interface IDailyTaskUiFactory
{
    List<DailyTaskItem> CreateDailyTaskItems(
        IReadOnlyDictionary<GameTypeEvent, DailyTaskProgress> currentDailyTasks,
        Node tasksParent
    );

    /// <summary>Points a card at a task, with that task's icon, title and rewards.</summary>
    void SetupDailyTaskItem(DailyTaskItem item, DailyTaskProgress task);
}

/// <inheritdoc cref="IDailyTaskUiFactory"/>
internal sealed class DailyTaskUiFactory(IStaticDataService staticData) : IDailyTaskUiFactory
{
    public List<DailyTaskItem> CreateDailyTaskItems(
        IReadOnlyDictionary<GameTypeEvent, DailyTaskProgress> currentDailyTasks,
        Node tasksParent
    )
    {
        List<DailyTaskItem> items = [];
        foreach (var task in currentDailyTasks.Values)
        {
            // The card is filled only after it has joined its parent.
            items.Add(tasksParent.Add(new DailyTaskItem()));
            SetupDailyTaskItem(items[^1], task);
        }
        return items;
    }

    public void SetupDailyTaskItem(DailyTaskItem item, DailyTaskProgress task)
    {
        var goal = staticData.GoalOf(task);
        item.Name = $"DailyTaskItem_{task.GoalType}";
        item.SetupImage(goal.Icon);
        item.SetupTitle(goal.Locale, task.MaxProgress);
        // A reused card still holds the rewards of its former task, and the new ones would pile up
        // beside them.
        item.RewardsContainer.DestroyChildren();
        foreach (var reward in staticData.GetRewardByDifficultyConfig(task.Difficulty))
            CreateDailyTaskItemRewards(reward, item.RewardsContainer);
        // Hands over the task and plays the animation for its state. Until then the card has no
        // task, so its view cannot be updated.
        item.Setup(task);
    }

    private void CreateDailyTaskItemRewards(RewardData reward, Node parent)
    {
        var view = parent.Add(new DailyTaskItemReward().Named("DailyTaskReward"));
        view.SetIcon(staticData.IconOf(reward));
        view.SetAmount(reward.Amount);
    }
}
