/*
 * Keeps the card collections, the templates of their rewards and an index of single cards.
 * LoadCardCollections replaces the first two from the game's resources, while the index waits for
 * the first card lookup, which builds it from the collections loaded by then.
 */
using Quillery.Meta.Cards;
using Quillery.Meta.Cards.Configs;
using Quillery.Meta.Items;

namespace Quillery.Meta.StaticData;

// The card collections.
internal partial interface IStaticDataService
{
    /// <summary>In ascending order of id.</summary>
    IReadOnlyList<CardCollectionsConfig> GetCardCollections();

    CardCollectionsConfig? GetCardCollectionById(CollectionId collectionId);

    /// <summary>The address of the template that shows a collection's reward.</summary>
    string? CardCollectionRewardView(StoreItemId rewardId);

    CardConfig? GetCardIconRefById(CardId cardId);
}

internal sealed partial class StaticDataService
{
    /// <summary>
    /// GetCardCollections gives the values in the order of insertion, which is why the load sorts
    /// by id before filling this.
    /// </summary>
    private OrderedDictionary<CollectionId, CardCollectionsConfig> _cardCollectionsConfigs = [];
    private Dictionary<StoreItemId, string> _cardCollectionsRewardsById = [];
    private Dictionary<CardId, CardConfig>? _cardCollectionsCardById;

    public IReadOnlyList<CardCollectionsConfig> GetCardCollections() => _cardCollectionsConfigs.Values;

    public CardCollectionsConfig? GetCardCollectionById(CollectionId collectionId) =>
        _cardCollectionsConfigs.GetValueOrDefault(collectionId);

    public string? CardCollectionRewardView(StoreItemId rewardId) =>
        _cardCollectionsRewardsById.GetValueOrDefault(rewardId);

    public CardConfig? GetCardIconRefById(CardId cardId)
    {
        // Gathers the cards of all collections once and keeps the result. A card id that occurs
        // twice makes ToDictionary throw here, not at load.
        _cardCollectionsCardById ??= GetCardCollections()
            .SelectMany(collection => collection.Cards)
            .ToDictionary(card => card.Id);
        return _cardCollectionsCardById.GetValueOrDefault(cardId);
    }

    private void LoadCardCollections()
    {
        var collections = Resources.AllJson<CardCollectionsConfig>(CardCollectionsConfig.Folder);
        _cardCollectionsConfigs = new(collections.OrderBy(it => it.Id).Select(it => KeyValuePair.Create(it.Id, it)));
        // Drops the index of the former collections, so that the next card lookup after another
        // load builds it anew.
        _cardCollectionsCardById = null;
        _cardCollectionsRewardsById = Required<CardCollectionsRewardsConfig>(CardCollectionsRewardsConfig.Address)
            .Configs.ToDictionary(config => config.RewardId, config => config.RewardViewReference);
    }
}
