/*
 * Turns card configs into views by instantiating a template under a given parent and then loading
 * the pictures into it. Create picks the side of each card in a collection and leaves the work to
 * CreateFaceUp or CreateFaceDown, which other code can also call for a single card. The addresses
 * of the star pictures are defined here, and CardAssets registers the pictures under them.
 */
using Quillery.Infrastructure.Loading;
using Quillery.Meta.Cards.Configs;

namespace Quillery.Meta.Cards.Views;

/// <summary>Builds cards, face up or face down.</summary>
internal interface ICardCollectionCardFactory
{
    /// <summary>Every card of a collection, in its order; those that the player holds lie face up.</summary>
    Task<Node[]> Create(CardCollectionData data, Node cardsParent);

    /// <summary>
    /// The view joins the parent before its pictures have loaded, so a caller that must not show it
    /// half finished passes an inactive parent.
    /// </summary>
    Task<FaceUpCard> CreateFaceUp(CardConfig card, bool isNew, Node parent);

    Task<FaceDownCard> CreateFaceDown(CardConfig card, Node parent);
}

/// <inheritdoc cref="ICardCollectionCardFactory"/>
internal sealed class CardCollectionCardFactory(IAssetProvider assets) : ICardCollectionCardFactory
{
    public const string AvailableCardKey = "card_in_collection_available";
    public const string LockedCardKey = "card_in_collection_locked";

    private const string RarityOneStarKey = "card_coll_rarity_tree_one_star";
    private const string RarityTwoStarKey = "card_coll_rarity_tree_two_star";
    private const string RarityTreeStarKey = "card_coll_rarity_tree_star";
    private const string RarityLockedOneStarKey = "card_coll_rarity_locked_tree_one_star";
    private const string RarityLockedTwoStarKey = "card_coll_rarity_locked_tree_two_star";
    private const string RarityLockedTreeStarKey = "card_coll_rarity_locked_tree_star";

    /// <summary>
    /// Used both to register the picture and to load it, so the two cannot drift apart.
    /// </summary>
    public static string RarityKey(CardRarity cardRarity) => KeysOf(cardRarity).FaceUp;

    public static string LockedRarityKey(CardRarity cardRarity) => KeysOf(cardRarity).FaceDown;

    public Task<Node[]> Create(CardCollectionData data, Node cardsParent)
    {
        // The cards load side by side, yet WhenAll returns them in the order of data.Cards, even
        // when a later card finishes first. If one fails, the whole task fails.
        return Task.WhenAll(data.Cards.Select(CreateCard));

        // The new mark is looked up only for a card that is held; a missing card lies face down
        // whatever NewCardIds says.
        async Task<Node> CreateCard(CardConfig card) =>
            data.CollectedCards.Contains(card.Id)
                ? await CreateFaceUp(card, data.NewCardIds.Contains(card.Id), cardsParent)
                : await CreateFaceDown(card, cardsParent);
    }

    public async Task<FaceUpCard> CreateFaceUp(CardConfig card, bool isNew, Node parent)
    {
        var view = await assets.InstantiateAsyncSave<FaceUpCard>(AvailableCardKey, parent);
        view.SetTitle(Localized(card.NameLocalKey));
        view.NewMark.SetActive(isNew);
        view.SetRarity(await assets.LoadSprite(RarityKey(card.Rarity)));
        view.MainImage.SetImage(await assets.LoadSprite(card.IconRef));
        return view;
    }

    /// <summary>
    /// Does not load IconRef: the back's picture comes from the FaceDownCard constructor, so only
    /// the name and the stars depend on the card.
    /// </summary>
    public async Task<FaceDownCard> CreateFaceDown(CardConfig card, Node parent)
    {
        var view = await assets.InstantiateAsyncSave<FaceDownCard>(LockedCardKey, parent);
        view.SetTitle(Localized(card.NameLocalKey));
        view.SetRarity(await assets.LoadSprite(LockedRarityKey(card.Rarity)));
        return view;
    }

    /// <summary>
    /// Pairs both sides' addresses in one place, so a new rarity needs one case here: TwoStar gives
    /// the keys ending in tree_two_star, with and without "locked". A value outside the enum
    /// throws.
    /// </summary>
    private static (string FaceUp, string FaceDown) KeysOf(CardRarity cardRarity) =>
        cardRarity switch
        {
            CardRarity.OneStar => (RarityOneStarKey, RarityLockedOneStarKey),
            CardRarity.TwoStar => (RarityTwoStarKey, RarityLockedTwoStarKey),
            CardRarity.TreeStar => (RarityTreeStarKey, RarityLockedTreeStarKey),
            _ => throw new ArgumentOutOfRangeException(nameof(cardRarity), cardRarity, null),
        };
}
