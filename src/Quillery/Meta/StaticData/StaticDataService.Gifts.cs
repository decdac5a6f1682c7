/*
 * Loads and hands out the prizes of the two gifts. A missing daily gift file stops the load, while
 * a missing bonus gift file is reported only when its config is read.
 */
using Quillery.Meta.BonusGift;
using Quillery.Meta.DailyGift;

namespace Quillery.Meta.StaticData;

// The prizes of the daily and bonus gifts.
internal partial interface IStaticDataService
{
    BonusGiftFeatureConfig BonusGiftFeatureConfig { get; }

    IReadOnlyList<DailyGiftRewardConfig> GetDailyGiftConfigs();
}

internal sealed partial class StaticDataService
{
    /// <summary>
    /// Empty until LoadDailyGift has run, so an early reader gets no prizes rather than an
    /// exception.
    /// </summary>
    private IReadOnlyList<DailyGiftRewardConfig> _dailyGiftConfigs = [];
    private BonusGiftFeatureConfig? _bonusGiftFeatureConfig;

    public BonusGiftFeatureConfig BonusGiftFeatureConfig =>
        _bonusGiftFeatureConfig ?? throw Missing(BonusGiftFeatureConfig.Address);

    public IReadOnlyList<DailyGiftRewardConfig> GetDailyGiftConfigs() => _dailyGiftConfigs;

    private void LoadDailyGift() =>
        _dailyGiftConfigs = Required<DailyGiftFeatureConfig>(DailyGiftFeatureConfig.Address).Configs;

    private void LoadBonusGift() =>
        _bonusGiftFeatureConfig = Resources.Json<BonusGiftFeatureConfig>(BonusGiftFeatureConfig.Address);
}
