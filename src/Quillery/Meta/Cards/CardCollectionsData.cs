using Newtonsoft.Json;

namespace Quillery.Meta.Cards;

/// <summary>The cards and fragments that the player holds.</summary>
[JsonObject(MemberSerialization.OptIn, ItemRequired = Required.DisallowNull)]
internal sealed class CardCollectionsData
{
    [JsonProperty(Order = 1)]
    private readonly Dictionary<CardId, bool> _collectedCards = [];

    public event Action? Changed;

    [JsonProperty]
    public int FragmentsCount { get; private set; }

    /// <summary>The level count from which card offers are spaced.</summary>
    [JsonProperty]
    public int LastSpawnedLevel { get; set; }

    /// <summary>Each card held, and whether it is still new to the player.</summary>
    public IReadOnlyDictionary<CardId, bool> CollectedCards => _collectedCards;

    public bool HasCard(CardId cardId) => _collectedCards.ContainsKey(cardId);

    /// <summary>Only for a card that is held.</summary>
    public bool IsNewCard(CardId cardId) => _collectedCards[cardId];

    public void AddFragments(int count)
    {
        FragmentsCount += count;
        Changed?.Invoke();
    }

    /// <summary>Only for a card that is not held yet.</summary>
    public void AddCard(CardId cardId)
    {
        _collectedCards.Add(cardId, true);
        Changed?.Invoke();
    }

    public void MarkAsShowedCard(CardId cardId)
    {
        _collectedCards[cardId] = false;
        Changed?.Invoke();
    }
}
