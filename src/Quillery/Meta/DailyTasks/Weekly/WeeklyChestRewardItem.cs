using Quillery.Ui;

namespace Quillery.Meta.DailyTasks.Weekly;

/// <summary>One item of what a chest holds.</summary>
internal sealed class WeeklyChestRewardItem : Node
{
    private const float LeapSeconds = 0.3f;
    private const float HoverSeconds = 0.7f;
    private const float LeapHeight = 24;

    private readonly RewardIcon _reward = Kit.Reward(null, "", 84);

    public WeeklyChestRewardItem() => this.Sized(_reward.Width).Add(_reward);

    public void Init(Sprite icon, int amount) => (_reward.Icon.Sprite, _reward.Amount.Text) = (icon, $"{amount}");

    public void ShowAnimation() =>
        this.Sequence()
            .Append(_reward.ScaleTo(1.25f, LeapSeconds).Eased(Easing.OutBack))
            .Join(_reward.MoveYTo(LeapHeight, LeapSeconds))
            .Wait(HoverSeconds)
            .Append(_reward.ScaleTo(1, LeapSeconds))
            .Join(_reward.MoveYTo(0, LeapSeconds));

    public void ResetAnimation()
    {
        this.KillTweens();
        (_reward.Scale, _reward.Y) = (1, 0);
    }
}
