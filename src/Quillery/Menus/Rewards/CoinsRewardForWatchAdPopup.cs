using Quillery.Menus.Widgets;
using Quillery.Ui;
using Quillery.Ui.Popups;

namespace Quillery.Menus.Rewards;

/// <summary>
/// Flies a watched video's coins, credited already, into the counter, and closes when the last has landed. Its input is
/// the amount.
/// </summary>
internal sealed class CoinsRewardForWatchAdPopup : Popup<int>
{
    public static readonly PopupKey<int> Key = new(MenuIds.CoinsReward);

    private const int FlyingCoins = 10;
    private const float GrowSeconds = 0.5f;
    private const float HoldSeconds = 0.6f;
    private const float ShrinkSeconds = 0.3f;

    private readonly Node _prize = Kit.Rays(Sprites.CoinPile, 620);
    private readonly Label _amount = Kit.Caption("", 120).At(0, -270);
    private int _showings;

    protected override AnimType Animation => AnimType.Fade;

    protected override Node Build() => _prize.With(_amount);

    protected override void OnShowing(int amount)
    {
        var showing = ++_showings;
        _amount.Text = $"+{amount}";

        _prize.KillTweens();
        _prize.Scale = 0.5f;
        _prize
            .Sequence()
            .Append(_prize.ScaleTo(1, GrowSeconds))
            .Wait(HoldSeconds)
            .Append(_prize.ScaleTo(0, ShrinkSeconds));
        CoinWidgetPresenter.Instance.FlyIn(amount, Enumerable.Repeat(_prize, FlyingCoins), Close);

        void Close()
        {
            // The back key may have closed this showing early, and another begun.
            if (showing == _showings)
                Hide(cancelled: false);
        }
    }
}
