using Quillery.Infrastructure.Loading;
using Quillery.Meta.DailyGift;
using Quillery.Meta.StaticData;

namespace Quillery.Meta.BonusGift;

/// <summary>Makes the rows of the chance table.</summary>
internal interface IBonusGiftInfoFactory
{
    /// <summary>The rows arrive over the next frames, in order.</summary>
    void CreateAll(IReadOnlyList<BonusGiftRewardConfig> configs, Node parent);
}

/// <inheritdoc cref="IBonusGiftInfoFactory"/>
internal sealed class BonusGiftInfoFactory(IAssetProvider assets, IStaticDataService staticData) : IBonusGiftInfoFactory
{
    public void CreateAll(IReadOnlyList<BonusGiftRewardConfig> configs, Node parent)
    {
        float total = configs.Sum(config => config.ProbabilityWeight);
        foreach (var config in configs)
            Create(Describe(config, total), parent).Forget();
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
        if (!parent.IsDestroyed)
            parent.Add(row).Setup(data);
    }
}
