/*
 * Builds the shelves of the collections overview from configuration and the player's progress.
 * Create cuts the list of collections into shelves by the root's width, and each shelf adds its
 * albums one by one, locked or available according to the levels completed. For an available
 * album, Describe first gathers pictures, held cards, colour and reward into one
 * CardCollectionData, which the tile then displays. SetUiRoot must be called before Create, which
 * reads the root's width.
 */
using Quillery.Infrastructure.Loading;
using Quillery.Infrastructure.Remote;
using Quillery.Menus.Elements;
using Quillery.Meta.Cards.Configs;
using Quillery.Meta.StaticData;
using Quillery.Saving.Progress;

namespace Quillery.Meta.Cards.Views;

/// <summary>Fills the overview with shelves of albums.</summary>
internal interface ICardCollectionsFactory
{
    Task Create(Node parent);

    /// <summary>The root's width decides how many albums stand on a shelf.</summary>
    void SetUiRoot(Node uiRoot);
}

/// <inheritdoc cref="ICardCollectionsFactory"/>
internal sealed class CardCollectionsFactory(
    Container container,
    IProgressProvider progress,
    IRemoteConfig<CardCollectionsLevelsConfigs> levels,
    IRemoteConfig<CardCollectionRewardsConfig> rewards,
    IRemoteConfig<CardCollectionPaletteConfig> palettes,
    IStaticDataService staticData,
    IAssetProvider assets
) : ICardCollectionsFactory
{
    public const float CardWidth = 340;
    public const float XSpace = 130;
    public const string CollectionShelfKey = "collection_shelf";
    public const string CollectionAvailableKey = "card_collection_available";
    public const string CollectionLockedKey = "card_collection_locked";

    private Node _uiRoot = null!;

    public void SetUiRoot(Node uiRoot) => _uiRoot = uiRoot;

    public Task Create(Node parent)
    {
        // A row of n albums has n - 1 gaps, so one gap is added to the width before dividing. A
        // root 920 wide gives 1050 / 470, cut down to 2 albums, which take 810. The minimum of 1
        // serves a very narrow root, since Chunk throws on a size of zero.
        var perShelf = Math.Max(1, (int)((_uiRoot.Width + XSpace) / (CardWidth + XSpace)));
        // Numbering comes before chunking, so an index counts through the whole list and not from
        // the start of its shelf.
        var shelves = staticData.GetCardCollections().Index().Chunk(perShelf);
        // The shelves fill concurrently. One that throws does not stop the others, but the
        // returned task then fails once all have ended.
        return Task.WhenAll(shelves.Select(collections => CreateShelf(collections, parent)));
    }

    private async Task CreateShelf((int Index, CardCollectionsConfig Collection)[] collections, Node parent)
    {
        var content = (await assets.InstantiateAsync<TransformLink>(CollectionShelfKey, parent)).LinkedTransform;
        // Albums are awaited in turn, which keeps them in configuration order. If one throws, the
        // rest of its shelf is not made.
        foreach (var (index, collection) in collections)
        {
            // Thresholds are matched by position in the collection list, not by id, so reordering
            // either list changes which level unlocks what.
            var threshold = levels.Value.UnlockCollectionOnLevel[index];
            // Reaching the threshold is enough: with a threshold of 10, the album is locked at 9
            // completed levels and available at 10.
            if (progress.ProgressData.CoreLoopData.LevelsComplete < threshold)
                await CreateLocked(collection, threshold, content);
            else
                await CreateAvailable(await Describe(collection), content);
        }
    }

    private async Task CreateLocked(CardCollectionsConfig collection, int threshold, Node shelf)
    {
        var tile = await assets.InstantiateAsync<CardCollectionLockedView>(CollectionLockedKey, shelf);
        tile.SetName(Localized(collection.NameLocalKey));
        tile.SetUnlockLevel(threshold);
    }

    private async Task CreateAvailable(CardCollectionData data, Node shelf)
    {
        var tile = await assets.InstantiateAsyncSave<CardCollectionAvailableView>(CollectionAvailableKey, shelf);
        container.Inject(tile).Initialize(data);
        tile.Setup();
        await assets.InstantiateAsync(staticData.RewardViewOf(data.RewardId), tile.RewardIconParent);
    }

    private async Task<CardCollectionData> Describe(CardCollectionsConfig collection)
    {
        var preview =
            staticData.GetCardIconRefById(collection.PreviewCardId)
            ?? throw new KeyNotFoundException($"No collection has the card {collection.PreviewCardId}.");
        var sprite = await assets.LoadSprite(preview.IconRef);
        var held = progress.ProgressData.CardCollectionsData;
        // ToList takes a snapshot in the collection's own card order; cards gained later do not
        // appear in this data. The new cards below are picked from it, so a new card is always a
        // held one too.
        var collected = collection.Cards.Select(card => card.Id).Where(held.HasCard).ToList();
        var reward = rewards.Value.CardCollections[collection.Id];
        return new CardCollectionData
        {
            Sprite = sprite,
            NameKey = collection.NameLocalKey,
            Cards = collection.Cards,
            CollectedCards = collected,
            NewCardIds = [.. collected.Where(held.IsNewCard)],
            Color = palettes.Value.GetColor(collection.Id),
            RewardId = reward.RewardId,
            RewardAmount = reward.RewardAmount,
        };
    }
}
