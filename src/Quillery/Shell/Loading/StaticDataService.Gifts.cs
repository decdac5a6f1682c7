/*
 * Holds the gift part of the static data. LoadGifts fills both configs through Required, which
 * throws FileNotFoundException when a resource is missing. Until then callers get an empty list
 * and a config built from an empty list, not null.
 */
using Quillery.Meta.BonusGift;
using Quillery.Meta.DailyGift;

namespace Quillery.Shell.Loading;

// The prizes of the daily and bonus gifts.
internal partial interface IStaticDataService
{
    BonusGiftFeatureConfig BonusGiftFeatureConfig { get; }

    IReadOnlyList<DailyGiftRewardConfig> GetDailyGiftConfigs();
}

internal sealed partial class StaticDataService
{
    private IReadOnlyList<DailyGiftRewardConfig> _dailyGiftConfigs = [];

    public BonusGiftFeatureConfig BonusGiftFeatureConfig { get; private set; } = new([]);

    public IReadOnlyList<DailyGiftRewardConfig> GetDailyGiftConfigs() => _dailyGiftConfigs;

    private void LoadGifts()
    {
        _dailyGiftConfigs = Required<DailyGiftFeatureConfig>(DailyGiftFeatureConfig.Address).Configs;
        BonusGiftFeatureConfig = Required<BonusGiftFeatureConfig>(BonusGiftFeatureConfig.Address);
    }
}
