/*
 * Shows one reward's icon and amount and makes them leap. The tweens move the inner _reward node
 * and not the item itself, so the item's own place among its siblings is left alone.
 */
using Quillery.Ui;

namespace Quillery.Meta.DailyTasks.Weekly;

/// <summary>One item of what a chest holds.</summary>
internal sealed class WeeklyChestRewardItem : Node
{
    private const float LeapSeconds = 0.3f;
    private const float HoverSeconds = 0.7f;
    private const float LeapHeight = 24;
    private const float Side = 84;

    private readonly Node _reward = new Node().Sized(Side);
    private readonly Image _icon = Kit.Icon(null, 66).At(0, 14);
    private readonly Label _amount = Kit.Text(size: Kit.LeastTextSize).At(0, -38);

    public WeeklyChestRewardItem() => this.Sized(Side).Add(_reward.With(_icon, _amount));

    public void Init(Sprite icon, int amount) => (_icon.Sprite, _amount.Text) = (icon, $"{amount}");

    /// <summary>
    /// Joined tweens run together, so the leap takes 0.3 seconds up, 0.7 at the top and 0.3 down:
    /// 1.3 in all.
    /// </summary>
    public void ShowAnimation() =>
        this.Sequence()
            .Append(_reward.ScaleTo(1.25f, LeapSeconds).Eased(Easing.OutBack))
            .Join(_reward.MoveYTo(LeapHeight, LeapSeconds))
            .Wait(HoverSeconds)
            .Append(_reward.ScaleTo(1, LeapSeconds))
            .Join(_reward.MoveYTo(0, LeapSeconds));

    /// <summary>
    /// Stopping the sequence midway leaves the node raised and swollen, so its resting scale and
    /// height are put back by hand.
    /// </summary>
    public void ResetAnimation()
    {
        this.KillTweens();
        (_reward.Scale, _reward.Y) = (1, 0);
    }
}
