using Quillery.Ui;

namespace Quillery.Meta.DailyTasks.Overview;

/// <summary>One item of a task's reward.</summary>
internal sealed class DailyTaskItemReward : Node
{
    private readonly RewardIcon _reward = Kit.Reward(null, "", 104);

    public DailyTaskItemReward() => this.Sized(_reward.Width).Add(_reward);

    public void SetIcon(Sprite icon) => _reward.Icon.Sprite = icon;

    public void SetAmount(int amount) => _reward.Amount.Text = $"x{amount}";
}
