/*
 * Turns each configured reward into a row with icon, chance and count, then loads the row's
 * template and adds it to the parent.
 */
using Quillery.Infrastructure.Loading;
using Quillery.Meta.DailyGift;
using Quillery.Meta.StaticData;

namespace Quillery.Meta.BonusGift;

/// <summary>Makes the rows of the chance table.</summary>
internal interface IBonusGiftInfoFactory
{
    /// <summary>The rows arrive over the next frames, in order; it ends when the last is in.</summary>
    Task CreateAll(IReadOnlyList<BonusGiftRewardConfig> configs, Node parent);
}

/// <inheritdoc cref="IBonusGiftInfoFactory"/>
internal sealed class BonusGiftInfoFactory(IAssetProvider assets, IStaticDataService staticData) : IBonusGiftInfoFactory
{
    public Task CreateAll(IReadOnlyList<BonusGiftRewardConfig> configs, Node parent)
    {
        // Held as a float so that the division below keeps its fraction: weights 1 and 3 give 25%
        // and 75%, where integers would give 0. Chances are rounded to whole percents, so three
        // equal weights read 33% each and add up to 99.
        float total = configs.Sum(config => config.ProbabilityWeight);
        return Task.WhenAll(configs.Select(config => Create(Describe(config, total), parent)));
    }

    private BonusGiftInfoRowData Describe(BonusGiftRewardConfig config, float totalWeight) =>
        new(
            Icon: staticData.ForStoreItem(config.Id)?.Icon,
            Chance: $"{config.ProbabilityWeight / totalWeight * 100:0}%",
            Count: GiftItemNames.Describe(config.Id, config.Amount)
        );

    private async Task Create(BonusGiftInfoRowData data, Node parent)
    {
        var row = await assets.InstantiateAsyncSave<BonusGiftInfoRowBehaviour>(BonusGiftInfoRowBehaviour.Address, null);
        // The window may close while the row loads, so the parent is checked after the wait and
        // not before.
        if (!parent.IsDestroyed)
            parent.Add(row).Setup(data);
    }
}
