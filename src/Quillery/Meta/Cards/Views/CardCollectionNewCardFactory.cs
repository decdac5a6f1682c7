/*
 * Directs the reveal from start to end: it opens the card window, puts the back into its case,
 * builds the front out of sight while the back turns, and swaps the two when the card is edge on.
 * If the player already holds the card, a tag with the refund follows.
 */
using Quillery.Infrastructure.Remote;
using Quillery.Infrastructure.Windows;
using Quillery.Meta.Cards.Configs;
using Quillery.Meta.StaticData;
using Quillery.Saving.Progress;
using Quillery.Ui;

namespace Quillery.Meta.Cards.Views;

/// <summary>Presents a card as newly won. It only shows: storing the card and paying a refund are the caller's.</summary>
internal interface ICardCollectionNewCardFactory
{
    /// <summary>
    /// To be awaited before the card is stored: ownership is read after the turn, so a card stored
    /// earlier would be presented as a duplicate.
    /// </summary>
    Task Create(CardId cardId);
}

/// <inheritdoc cref="ICardCollectionNewCardFactory"/>
internal sealed class CardCollectionNewCardFactory(
    IProgressProvider progress,
    IStaticDataService staticData,
    IRemoteConfig<CardCollectionRarityConfig> rarityConfig,
    IWindowService windows,
    ICardCollectionCardFactory cards
) : ICardCollectionNewCardFactory
{
    private const float RefundSeconds = 0.35f;

    public async Task Create(CardId cardId)
    {
        var card =
            staticData.GetCardIconRefById(cardId)
            ?? throw new KeyNotFoundException($"No collection has the card {cardId}.");
        var window = (CardCollectionCardWindow)await windows.Open(WindowId.CardCollectionCard);
        var cardCase = window.CardCaseTransform;
        var back = await cards.CreateFaceDown(card, cardCase);
        back.HideTitle();
        await window.Show();

        // Started before the turn so that loading overlaps with the animation. If loading takes
        // longer, the await below holds the card edge on instead of showing an empty face.
        var building = CreateAvailableCard(card, cardCase);
        await window.HalfRotate();
        (await building).Active = true;
        // Hidden only now, at zero width, where the change of faces cannot be seen.
        back.Active = false;
        await window.LastHalfRotate();

        if (progress.ProgressData.CardCollectionsData.HasCard(cardId))
            await CreateDuplicateCurrency(cardCase, rarityConfig.Value.Rarities[card.Rarity]);
    }

    /// <summary>
    /// Takes the case at its final scale of 2.3, so the tag grows to 1 / 2.3, about 0.43. For a one
    /// star card the default refund shown is 5.
    /// </summary>
    private static async Task CreateDuplicateCurrency(Node cardCase, RarityConfig rarity)
    {
        var text = Localized("card_collection_duplicate", rarity.RefundForDuplicate);
        var tag = cardCase.Add(Kit.Tag(text, icon: CardAssets.Fragment, height: 96).At(0, -215).Scaled(0));
        // The case is enlarged; the tag keeps its own size.
        await tag.ScaleTo(1 / cardCase.Scale.Y, RefundSeconds).Eased(Easing.OutBack);
    }

    /// <summary>Inactive, so that it cannot be seen before the card has turned.</summary>
    private async Task<Node> CreateAvailableCard(CardConfig card, Node cardCase)
    {
        // The holder is inactive, not the card, and it is the holder that the caller activates.
        var holder = cardCase.Add(new Node().Inactive());
        var face = await cards.CreateFaceUp(card, isNew: false, holder);
        face.Glow.SetColor(Palette.Gold);
        return holder;
    }
}
