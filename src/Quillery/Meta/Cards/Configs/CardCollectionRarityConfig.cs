/*
 * Gives each card rarity its weight, duplicate refund and price, looked up by rarity. The new card
 * presentation reads the refund from here to tell the player what a duplicate brings.
 */
using Newtonsoft.Json;
using Quillery.Infrastructure.Remote;
using Quillery.Infrastructure.Services;

namespace Quillery.Meta.Cards.Configs;

/// <summary>What each rarity means for a card's chance and worth.</summary>
internal sealed record CardCollectionRarityConfig(
    [property: JsonProperty("_rarities", Required = Required.Always)]
        IReadOnlyDictionary<CardRarity, RarityConfig> Rarities
)
{
    public static ConfigKey Key { get; } = new("card_collection_rarity_config");

    /// <summary>
    /// Weights only count against each other: they add up to 140, so one star has 100 of 140, about
    /// 71%, when each rarity stands once in the draw. ToDictionary throws if a rarity is listed
    /// twice.
    /// </summary>
    public static CardCollectionRarityConfig Default =>
        new(
            new RarityConfig[]
            {
                new(CardRarity.OneStar, Weight: 100, RefundForDuplicate: 5, Price: 50),
                new(CardRarity.TwoStar, Weight: 30, RefundForDuplicate: 10, Price: 100),
                new(CardRarity.TreeStar, Weight: 10, RefundForDuplicate: 15, Price: 200),
            }.ToDictionary(config => config.Rarity)
        );
}

/// <summary>One rarity's relative chance, and its worth in fragments.</summary>
internal sealed record RarityConfig(CardRarity Rarity, int Weight, int RefundForDuplicate, int Price)
    : IRandomElementWithWeight;
