using Quillery.Meta.Items;

namespace Quillery.Meta.Cards.Configs;

/// <summary>Which template shows each kind of reward.</summary>
internal sealed record CardCollectionsRewardsConfig(List<CardCollectionRewardViewConfig> Configs)
{
    public const string Address = "Configs/CardCollections/Rewards/CardCollectionsRewardsConfig";
}

/// <summary>A kind of reward and the address of its template.</summary>
internal sealed record CardCollectionRewardViewConfig(StoreItemId RewardId, string RewardViewReference);
