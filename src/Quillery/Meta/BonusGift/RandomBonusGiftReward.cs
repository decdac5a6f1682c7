/*
 * Draws from the same reward list and weights that the chance table reads, so the odds shown
 * follow the odds used.
 */
using Quillery.Infrastructure.Services;
using Quillery.Meta.StaticData;

namespace Quillery.Meta.BonusGift;

/// <summary>Draws the bonus gift's prize by weight.</summary>
internal interface IRandomBonusGiftReward
{
    BonusGiftRewardConfig Get();
}

/// <inheritdoc cref="IRandomBonusGiftReward"/>
internal sealed class RandomBonusGiftReward(IRandomService random, IStaticDataService staticData)
    : IRandomBonusGiftReward
{
    /// <summary>
    /// A draw that yields nothing throws, so callers can use the result without a null check.
    /// </summary>
    public BonusGiftRewardConfig Get() =>
        random.NextWithWeight(staticData.BonusGiftFeatureConfig.Rewards)
        ?? throw new InvalidOperationException("The bonus gift has no prize of any weight.");
}
