/*
 * Holds collection rewards as a flat list, which is the form that travels as JSON, and offers them
 * to readers as a lookup by collection id that is built from the list on demand.
 */
using Newtonsoft.Json;
using Quillery.Infrastructure.Remote;
using Quillery.Meta.Items;

namespace Quillery.Meta.Cards.Configs;

/// <summary>The reward for completing each collection.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class CardCollectionRewardsConfig
{
    /// <summary>
    /// The only member that is serialised: under OptIn the lookup below stays out of the JSON.
    /// </summary>
    [JsonProperty(Required = Required.Always)]
    private List<CardCollectionRewardConfig> _cardCollections = [];

    public static ConfigKey Key { get; } = new("card_collection_rewards_config");

    public static CardCollectionRewardsConfig Default =>
        new()
        {
            _cardCollections =
            [
                new(CollectionId.Gardening, StoreItemId.Hints, 2),
                new(CollectionId.Summer, StoreItemId.Bullseye, 2),
                new(CollectionId.Traveling, StoreItemId.Rockets, 2),
                new(CollectionId.Sweets, StoreItemId.Coins, 250),
                new(CollectionId.Arts, StoreItemId.Hints, 2),
                new(CollectionId.Camping, StoreItemId.Bullseye, 2),
                new(CollectionId.Breakfast, StoreItemId.Rockets, 2),
                new(CollectionId.Sport, StoreItemId.Coins, 250),
                new(CollectionId.Cinema, StoreItemId.Hints, 2),
                new(CollectionId.Vintage, StoreItemId.Bullseye, 2),
            ],
        };

    /// <summary>
    /// Built on the first read and then kept, so later changes to the list would not show. Two
    /// rewards for one collection make ToDictionary throw at that first read, not when the config
    /// is loaded.
    /// </summary>
    public IReadOnlyDictionary<CollectionId, CardCollectionRewardConfig> CardCollections =>
        field ??= _cardCollections.ToDictionary(reward => reward.Id);
}

/// <summary>One collection's reward.</summary>
internal sealed record CardCollectionRewardConfig(CollectionId Id, StoreItemId RewardId, int RewardAmount);
