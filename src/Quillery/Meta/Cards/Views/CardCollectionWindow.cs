using Quillery.Shell.Loading;
using Quillery.Shell.Windows;
using Quillery.Ui;

namespace Quillery.Meta.Cards.Views;

/// <summary>One collection: its reward and all its cards. Call <see cref="Setup"/> before showing it.</summary>
internal sealed class CardCollectionWindow : BaseWindow
{
    private const float OpeningSeconds = 0.5f;

    private readonly Label _rewardTitle = Kit.Paragraph(size: 42, width: 520);
    private readonly Node _rewardIconContainer = new Node().Sized(116);
    private readonly Label _rewardAmountText = Kit.Caption("", 56);
    private readonly Row _rewardHolder = Kit.Row(4);
    private readonly Grid _cardsParent = Kit.Grid(3, CardCollectionCardViewBase.CardSize, (22, 48));

    [Inject]
    private readonly IWindowService _windows = null!;

    [Inject]
    private readonly IStaticDataService _staticData = null!;

    [Inject]
    private readonly ICardCollectionCardFactory _cardFactory = null!;

    [Inject]
    private readonly IAssetProvider _assets = null!;

    private Dialog _dialog = null!;
    private CardCollectionData _data = null!;

    public void Setup(CardCollectionData data)
    {
        _data = data;
        _dialog.Title.Phrase = Localized(data.NameKey);
        SetupReward().Forget();
        _dialog.Plate.Style = Styles.Slab(data.Color, _dialog.Plate.Style.Radius);
        _dialog.Title.Outline = Styles.EdgeOf(data.Color);
    }

    public override async Task Show()
    {
        // A window that failed to show is used again for the next collection.
        _cardsParent.DestroyChildren();
        await _cardFactory.Create(_data, _cardsParent);
        await base.Show();
    }

    public void Close() => _windows.Close(Id);

    protected override Node Build()
    {
        _rewardHolder.Add(_rewardIconContainer, _rewardAmountText);
        var reward = Kit.Well(Dialog.ContentWidth, 140).With(Kit.Row(8, _rewardTitle, _rewardHolder));
        _dialog = Kit.Dialog("", Close, Kit.Column(56, reward, _cardsParent));
        return Kit.Shade().With(_dialog.At(0, -70));
    }

    protected override Task Initialize()
    {
        _dialog.Scaled(0).ScaleTo(1, OpeningSeconds).Eased(Easing.OutBack);
        return Task.CompletedTask;
    }

    private async Task SetupReward()
    {
        _rewardHolder.Active = !_data.Collected;
        _rewardTitle.Phrase = Localized(
            _data.Collected ? "card_collection_reward_collected" : "card_collection_reward_title"
        );
        if (_data.Collected)
            return;
        _rewardAmountText.Text = $"{_data.RewardAmount}";
        _rewardIconContainer.DestroyChildren();
        await _assets.InstantiateAsyncSave(_staticData.RewardViewOf(_data.RewardId), _rewardIconContainer);
    }
}
