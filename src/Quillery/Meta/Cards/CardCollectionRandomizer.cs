using Quillery.Infrastructure.Remote;
using Quillery.Infrastructure.Services;
using Quillery.Meta.Cards.Configs;

namespace Quillery.Meta.Cards;

/// <summary>Draws a card from the unlocked collections, weighted by rarity.</summary>
internal interface ICardCollectionRandomizer
{
    /// <summary><see cref="CardId.None"/> while nothing is unlocked.</summary>
    CardId Get();
}

/// <inheritdoc cref="ICardCollectionRandomizer"/>
internal sealed class CardCollectionRandomizer(
    IRandomService random,
    ICardCollectionService collections,
    IRemoteConfig<CardCollectionRarityConfig> rarityConfig
) : ICardCollectionRandomizer
{
    private List<CardConfig> _candidates = [];
    private int _collectionCount;

    public CardId Get()
    {
        var unlocked = collections.AvailableCollections.ToList();
        if (unlocked.Count != _collectionCount)
            (_candidates, _collectionCount) = (
                [.. unlocked.SelectMany(collection => collection.Cards)],
                unlocked.Count
            );

        var rarities = rarityConfig.Value.Rarities;
        return random.NextWithWeight(_candidates.Select(card => new Pair(card.Id, rarities[card.Rarity].Weight))).Id;
    }

    /// <summary>A card and its weight in the draw.</summary>
    private readonly record struct Pair(CardId Id, int Weight) : IRandomElementWithWeight;
}
