/*
 * Creates a prize's picture, gives it the item's icon and only then places it under the parent.
 */
using Quillery.Infrastructure.Loading;
using Quillery.Meta.Items;
using Quillery.Meta.StaticData;

namespace Quillery.Meta.DailyGift;

/// <summary>Makes the picture of a prize that has been won.</summary>
internal interface IDailyRewardFactory
{
    Task<DailyGiftRewardBehaviour> Create(StoreItemId id, Node parent);
}

/// <inheritdoc cref="IDailyRewardFactory"/>
internal sealed class DailyRewardFactory(IAssetProvider assets, IStaticDataService staticData) : IDailyRewardFactory
{
    public async Task<DailyGiftRewardBehaviour> Create(StoreItemId id, Node parent)
    {
        // Made without a parent, so the picture never appears there before its icon is set.
        var visual = await assets.InstantiateAsync<DailyGiftRewardBehaviour>(DailyGiftRewardBehaviour.Address, null);
        // The parent may have gone during the wait; this then throws, and nothing is added to it.
        parent.Lifetime.ThrowIfCancellationRequested();
        // An item with no static data yields a null icon, not an error.
        visual.Initialize(staticData.ForStoreItem(id)?.Icon);
        return parent.Add(visual);
    }
}
