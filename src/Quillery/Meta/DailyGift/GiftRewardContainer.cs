/*
 * Holds a panel whose anchors are animated apart to reveal a prize, a title and an amount.
 * Initialize creates the prize and fills in the texts while they are hidden, Show plays the
 * unfolding, and CleanUp destroys the prize and restores the folded anchors, so that the node can
 * be initialized again.
 */
using Quillery.Infrastructure.Windows;
using Quillery.Meta.Items;
using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Meta.DailyGift;

/// <summary>Unfolds the prize of a gift: its picture, then the congratulations above it, then the amount below.</summary>
internal sealed class GiftRewardContainer : Node
{
    private const float UnfoldSeconds = 0.5f;

    /// <summary>
    /// Anchors are fractions of this node's height. Both ranges centre on 0.6, so the panel opens
    /// evenly around the prize.
    /// </summary>
    private static readonly (Vec2 Min, Vec2 Max) Folded = ((0.5f, 0.5f), (0.5f, 0.7f));
    private static readonly (Vec2 Min, Vec2 Max) Unfolded = ((0.5f, 0.3f), (0.5f, 0.9f));

    private readonly Node _panel = new()
    {
        AnchorMin = Folded.Min,
        AnchorMax = Folded.Max,
        SizeDelta = 0,
    };
    private readonly Label _rewardTitle = Kit.Caption(Localized("Congratulations"), 72, 720).Tinted(Palette.Gold);
    private readonly Label _rewardCount = Kit.Caption("", 84);
    private readonly Image _coin = Kit.Icon(Sprites.Coin, 100);
    private readonly Row _amountLine;
    private DailyGiftRewardBehaviour? _visual;

    [Inject]
    private readonly IDailyRewardFactory _rewardFactory = null!;

    /// <param name="span">From the title to the amount, once unfolded. The prize is then at this node's position.</param>
    public GiftRewardContainer(float span)
    {
        // The unfolded panel covers 0.9 - 0.3 = 0.6 of the height, so a span of 600 needs a node
        // 1000 high. The pivot lands at 0.6, the centre of the panel.
        var (bottom, top) = (Unfolded.Min.Y, Unfolded.Max.Y);
        (Size, Pivot) = ((0, span / (top - bottom)), (0.5f, (bottom + top) / 2));
        _amountLine = Kit.Row(16, _rewardCount, _coin).At(Anchor.Bottom, 0, 0).Inactive();
        Add(_panel.With(_rewardTitle.At(Anchor.Top, 0, 0).Inactive(), _amountLine));
    }

    /// <summary>Gets the prize ready, unseen.</summary>
    public async Task Initialize(Reward reward)
    {
        _rewardCount.Text = $"+ {GiftItemNames.Describe(reward.Id, reward.Amount)}";
        _coin.Active = reward.Id == StoreItemId.Coins;
        _visual = (await _rewardFactory.Create(reward.Id, _panel)).Inactive();
        // Goes ahead of the title and the amount line, which the constructor has already added to
        // the panel.
        _visual.SiblingIndex = 0;
    }

    public Task<ViewAction> Show() => Show(Unfolded.Min, Unfolded.Max, UnfoldSeconds);

    public async Task<ViewAction> Show(Vec2 anchorMin, Vec2 anchorMax, float duration)
    {
        // Starts from the current anchors, so a call with other targets continues from where the
        // panel stands.
        var (fromMin, fromMax) = (_panel.AnchorMin, _panel.AnchorMax);
        _visual?.Active = true;
        SoundManager.TryPlay(SoundNameContainer.GetPrize);
        // The top edge moves for the first half and the bottom edge for the second, 0.25 seconds
        // each by default. Each text appears only once its edge has arrived.
        await _panel.Animate(0, 1, duration / 2, part => _panel.AnchorMax = Vec2.Lerp(fromMax, anchorMax, part));
        _rewardTitle.Active = true;
        await _panel.Animate(0, 1, duration / 2, part => _panel.AnchorMin = Vec2.Lerp(fromMin, anchorMin, part));
        _amountLine.Active = true;
        return ViewAction.Empty;
    }

    /// <summary>Takes the prize away and folds up again.</summary>
    public void CleanUp()
    {
        _visual?.Destroy();
        _visual = null;
        _rewardTitle.Active = _amountLine.Active = false;
        (_panel.AnchorMin, _panel.AnchorMax) = Folded;
    }

    /// <summary>What is shown.</summary>
    public readonly record struct Reward(StoreItemId Id, int Amount);
}
