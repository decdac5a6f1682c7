/*
 * Shows one card collection in a dialog that can be used again for another. Setup takes the
 * collection's data and dresses the dialog's title, colours and reward line; Show then fills the
 * grid with that collection's cards and only afterwards plays the base window's opening. Both
 * halves share _data, so Setup has to run before each Show that is for a different collection.
 */
using Quillery.Infrastructure.Loading;
using Quillery.Infrastructure.Windows;
using Quillery.Meta.StaticData;
using Quillery.Ui;

namespace Quillery.Meta.Cards.Views;

/// <summary>One collection: its reward and all its cards. Call <see cref="Setup"/> before showing it.</summary>
internal sealed class CardCollectionWindow : DialogWindow
{
    private readonly Label _rewardTitle = Kit.Paragraph(size: 42, width: 520);
    private readonly Node _rewardIconContainer = new Node().Sized(116);
    private readonly Label _rewardAmountText = Kit.Caption("", 56);
    private readonly Row _rewardHolder = Kit.Row(4);
    private readonly Grid _cardsParent = Kit.Grid(3, CardCollectionCardViewBase.CardSize, (22, 48));

    [Inject]
    private readonly IStaticDataService _staticData = null!;

    [Inject]
    private readonly ICardCollectionCardFactory _cardFactory = null!;

    [Inject]
    private readonly IAssetProvider _assets = null!;

    private CardCollectionData _data = null!;

    protected override (float FromScale, float Seconds) Entrance => (0, 0.5f);

    public void Setup(CardCollectionData data)
    {
        _data = data;
        Panel.Title.Phrase = Localized(data.NameKey);
        // Everything in SetupReward before its first await runs inside this call, so the title,
        // the amount and the holder's visibility are set when Setup returns. Only the icon can
        // arrive later.
        SetupReward().Forget();
        Panel.Plate.Style = Styles.Slab(data.Color, Panel.Plate.Style.Radius);
        Panel.Title.Outline = Styles.EdgeOf(data.Color);
    }

    public override async Task Show()
    {
        // A window that failed to show is used again for the next collection.
        _cardsParent.DestroyChildren();
        await _cardFactory.Create(_data, _cardsParent);

        // The cards are new, and the plate has taken the collection's colour.
        await Pictures.Preload(this);
        await base.Show();
    }

    protected override Dialog BuildDialog()
    {
        _rewardHolder.Add(_rewardIconContainer, _rewardAmountText);
        var reward = Kit.Well(Dialog.ContentWidth, 140).With(Kit.Row(8, _rewardTitle, _rewardHolder));
        // The title is empty here because the dialog is built without a collection; Setup supplies
        // the phrase.
        return Kit.Dialog("", Close, Kit.Column(56, reward, _cardsParent)).At(0, -70);
    }

    private async Task SetupReward()
    {
        _rewardHolder.Active = !_data.Collected;
        _rewardTitle.Phrase = Localized(
            _data.Collected ? "card_collection_reward_collected" : "card_collection_reward_title"
        );
        // A collected reward needs no amount or icon: the holder is hidden, so whatever an earlier
        // collection left in it stays out of sight.
        if (_data.Collected)
            return;
        _rewardAmountText.Text = $"{_data.RewardAmount}";
        // Without this, a window set up a second time would show the new icon beside the previous
        // one.
        _rewardIconContainer.DestroyChildren();
        await _assets.InstantiateAsyncSave(_staticData.RewardViewOf(_data.RewardId), _rewardIconContainer);
    }
}
