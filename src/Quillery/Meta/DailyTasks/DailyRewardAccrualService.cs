/*
 * Drops entries of type None, gathers the rest into a map from item to amount and credits that map
 * in a single call. ToDictionary throws on a repeated key, so a list must not name an item twice.
 */
using Quillery.Meta.Items;

namespace Quillery.Meta.DailyTasks;

/// <summary>Pays a list of rewards as one grant, which saves.</summary>
internal interface IDailyRewardAccrualService
{
    void AccrualDailyReward(IEnumerable<RewardData> rewards);
}

/// <inheritdoc cref="IDailyRewardAccrualService"/>
internal sealed class DailyRewardAccrualService(ICreditingIAPService crediting) : IDailyRewardAccrualService
{
    public void AccrualDailyReward(IEnumerable<RewardData> rewards) =>
        crediting.Crediting(
            rewards
                .Where(reward => reward.Type != StoreItemId.None)
                .ToDictionary(reward => reward.Type, reward => reward.Amount)
        );
}
