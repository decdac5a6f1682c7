/*
 * Works out the state of the card collections from the saved progress, the remote unlock levels
 * and the static list of collections. Nothing is cached, so each read reflects the current data.
 * Unlocking rests on one count of thresholds reached, which is then used as a position in the
 * collection list.
 */
using Quillery.Infrastructure.Remote;
using Quillery.Meta.Cards.Configs;
using Quillery.Meta.StaticData;
using Quillery.Saving.Progress;

namespace Quillery.Meta.Cards;

/// <summary>Which collections are unlocked, and how much of them the player holds.</summary>
internal interface ICardCollectionService
{
    bool MechanicAvailable { get; }

    bool CanSpawnOnLevel { get; }

    int CollectedCollections { get; }

    int MaxCollections { get; }

    int CollectedCards { get; }

    int MaxCards { get; }

    /// <summary>Collections unlock strictly in order: the first locked one keeps all later ones locked.</summary>
    IEnumerable<CardCollectionsConfig> AvailableCollections { get; }
}

/// <inheritdoc cref="ICardCollectionService"/>
internal sealed class CardCollectionService(
    IProgressProvider progress,
    IRemoteConfig<CardCollectionsLevelsConfigs> levels,
    IStaticDataService staticData
) : ICardCollectionService
{
    public bool MechanicAvailable => ThresholdsReached > 0;

    public bool CanSpawnOnLevel => Held.LastSpawnedLevel + levels.Value.SpawnEveryXLevels >= LevelsComplete;

    /// <summary>
    /// Counts over the whole list, locked collections included, as do the two maximums.
    /// </summary>
    public int CollectedCollections =>
        Collections.Count(collection => collection.Cards.All(card => Held.HasCard(card.Id)));

    public int MaxCollections => Collections.Count;

    public int CollectedCards => Held.CollectedCards.Count;

    public int MaxCards => Collections.Sum(collection => collection.Cards.Count);

    public IEnumerable<CardCollectionsConfig> AvailableCollections => Collections.Take(ThresholdsReached);

    private IReadOnlyList<CardCollectionsConfig> Collections => staticData.GetCardCollections();

    private CardCollectionsData Held => progress.ProgressData.CardCollectionsData;

    private int LevelsComplete => progress.ProgressData.CoreLoopData.LevelsComplete;

    /// <summary>
    /// Stops at the first threshold not yet reached. With 13 levels complete, thresholds 5, 12, 20
    /// give 2, but 5, 20, 12 give only 1.
    /// </summary>
    private int ThresholdsReached =>
        levels.Value.UnlockCollectionOnLevel.TakeWhile(threshold => threshold <= LevelsComplete).Count();
}
