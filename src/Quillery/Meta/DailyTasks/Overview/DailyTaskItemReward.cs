/*
 * Shows one reward as an icon with its amount below, so that an amount of 5 reads x5. Both start
 * without content until the setters are called.
 */
using Quillery.Ui;

namespace Quillery.Meta.DailyTasks.Overview;

/// <summary>One item of a task's reward.</summary>
internal sealed class DailyTaskItemReward : Node
{
    private const float Side = 104;

    private readonly Image _icon = Kit.Icon(null, 78).At(0, 20);
    private readonly Label _amount = Kit.Text(size: 40, width: Side).At(0, -38);

    public DailyTaskItemReward() => this.Sized(Side).Add(_icon, _amount);

    public void SetIcon(Sprite icon) => _icon.Sprite = icon;

    public void SetAmount(int amount) => _amount.Text = $"x{amount}";
}
