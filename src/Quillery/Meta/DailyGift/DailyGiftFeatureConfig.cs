using Quillery.Infrastructure.Services;
using Quillery.Meta.Items;

namespace Quillery.Meta.DailyGift;

/// <summary>What the daily gift can hold.</summary>
internal sealed record DailyGiftFeatureConfig(IReadOnlyList<DailyGiftRewardConfig> Configs)
{
    public const string Address = "Configs/DailyGift/DailyGiftStaticData";
}

/// <summary>One prize of the daily gift, and how likely it is.</summary>
internal sealed record DailyGiftRewardConfig(StoreItemId Id, int Amount, int ProbabilityWeight)
    : IRandomElementWithWeight
{
    public int Weight => ProbabilityWeight;
}
