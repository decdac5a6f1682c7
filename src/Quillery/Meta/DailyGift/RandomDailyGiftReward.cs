/*
 * Passes the configured prizes to the random service for a weighted draw, and turns a null result
 * into an exception, so that a caller of Get need not check for null.
 */
using Quillery.Infrastructure.Services;
using Quillery.Meta.StaticData;

namespace Quillery.Meta.DailyGift;

/// <summary>Draws the daily gift's prize by weight.</summary>
internal interface IRandomDailyGiftReward
{
    DailyGiftRewardConfig Get();
}

/// <inheritdoc cref="IRandomDailyGiftReward"/>
internal sealed class RandomDailyGiftReward(IRandomService random, IStaticDataService staticData)
    : IRandomDailyGiftReward
{
    public DailyGiftRewardConfig Get() =>
        random.NextWithWeight(staticData.GetDailyGiftConfigs())
        ?? throw new InvalidOperationException("The daily gift has no prize of any weight.");
}
