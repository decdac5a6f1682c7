using Quillery.Meta.Cards.Configs;
using Quillery.Meta.Items;

namespace Quillery.Meta.Cards;

/// <summary>An unlocked collection as its tile and its window show it, made afresh each time the overview opens.</summary>
internal sealed class CardCollectionData
{
    public required string NameKey { get; init; }

    public required IReadOnlyList<CardConfig> Cards { get; init; }

    public required IReadOnlyList<CardId> CollectedCards { get; init; }

    public required IReadOnlyList<CardId> NewCardIds { get; init; }

    public Color Color { get; init; }

    public StoreItemId RewardId { get; init; }

    public int RewardAmount { get; init; }

    /// <summary>The picture on the cover.</summary>
    public Sprite? Sprite { get; init; }

    public bool HasNewCardInside { get; init; }

    public int MaxCards => Cards.Count;

    public bool Collected => CollectedCards.Count == MaxCards;
}
