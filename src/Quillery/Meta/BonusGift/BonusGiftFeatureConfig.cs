using Quillery.Infrastructure.Services;
using Quillery.Meta.Items;

namespace Quillery.Meta.BonusGift;

/// <summary>What the bonus gift can hold, in the order of the chance table.</summary>
internal sealed record BonusGiftFeatureConfig(IReadOnlyList<BonusGiftRewardConfig> Rewards)
{
    public const string Address = "Configs/BonusGift/BonusGiftStaticData";
}

/// <summary>One prize of the bonus gift, and how likely it is.</summary>
internal sealed record BonusGiftRewardConfig(StoreItemId Id, int Amount, int ProbabilityWeight)
    : IRandomElementWithWeight
{
    public int Weight => ProbabilityWeight;
}
