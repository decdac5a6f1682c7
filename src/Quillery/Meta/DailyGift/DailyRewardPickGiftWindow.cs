using Quillery.Infrastructure.Windows;
using Quillery.Menus.Widgets;
using Quillery.Meta.Items;
using Quillery.Play.Counters;
using Quillery.Ui;

namespace Quillery.Meta.DailyGift;

/// <summary>Has the player pick a box and collect what is in it. <see cref="Show"/> lasts until the window has closed.</summary>
internal sealed class DailyRewardPickGiftWindow : ModalWindow
{
    private const float PopSeconds = 0.4f;
    private const float FadeSeconds = 0.3f;
    private const int FlyingCoins = 8;

    // The gifts, and then the prize in their place, a little below the middle, between the title and the button.
    private const float GiftsY = -10;
    private const float TitleY = 520;
    private const float CollectY = -560;

    private readonly Node _content = new();
    private readonly DailyGiftPickRewardContainer _boxes = new DailyGiftPickRewardContainer().At(0, GiftsY);
    private readonly GiftRewardContainer _rewardDisplay = new GiftRewardContainer(span: 660).At(0, GiftsY);
    private readonly UIButton _collectButton = Kit.GoButton(Localized("Collect")).Named("collect");
    private readonly TaskCompletionSource<ViewAction> _collected = new();
    private DailyGiftRewardConfig _reward = null!;
    private bool _isOver;

    [Inject]
    private readonly IDailyGiftService _dailyGift = null!;

    [Inject]
    private readonly ICreditingIAPService _crediting = null!;

    protected override bool CanClose => _isOver;

    public override async Task Show()
    {
        await _boxes.WarmUp();
        await base.Show();
        _ = this.FadeTo(1, FadeSeconds).From(0);
        _ = _content.ScaleTo(1, PopSeconds).From(0.5f).Eased(Easing.OutBack);
        await _boxes.Show();

        var coinsBefore = Coins.Value;
        TakeGift();
        var gained = Coins.Value - coinsBefore;
        CoinWidgetPresenter.Instance.HoldBack(gained);

        try
        {
            await _rewardDisplay.Show();
            _collectButton.Active = true;
            await _collected.Task;
        }
        finally
        {
            // Also when the window goes without its button, the counter must come to the balance.
            FlyCoinsIn(gained);
        }
        await this.FadeTo(0, FadeSeconds);
        _isOver = true;
        Close();
    }

    protected override Node Build() =>
        Kit.Blocker()
            .With(
                new Box(Styles.Showcase with { Radius = 0, Border = default }).Stretched(),
                Kit.PrizeLight(glow: new(1700, Palette.Sky, 0.6f), rays: new(2300, Palette.Gold.Lighter(0.6f), 0.25f)),
                _content.With(
                    _boxes,
                    _rewardDisplay,
                    Kit.Ribbon(Localized("dailyGift_title")).At(0, TitleY),
                    _collectButton.At(0, CollectY).Inactive()
                )
            );

    protected override Task Initialize()
    {
        _reward = _dailyGift.PickReward();
        return _rewardDisplay.Initialize(new(_reward.Id, _reward.Amount));
    }

    protected override void SubscribeUpdates() => _collectButton.Clicked += OnCollect;

    protected override void UnsubscribeUpdates()
    {
        _collectButton.Clicked -= OnCollect;
        _collected.TrySetCanceled();
    }

    // Any save writes the time of collection, quitting included, so the prize cannot wait for the button.
    private void TakeGift()
    {
        _dailyGift.SaveRewardGetTime();
        _crediting.Crediting(_reward.Id, _reward.Amount);
    }

    private void FlyCoinsIn(int gained) =>
        CoinWidgetPresenter.Instance.FlyInHeld(
            gained,
            Anchor.Center,
            _reward.Id == StoreItemId.Coins ? FlyingCoins : 0
        );

    private void OnCollect() => _collected.TrySetResult(ViewAction.Close);
}
