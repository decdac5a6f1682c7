namespace Quillery.Meta.Cards;

/// <summary>Where cards are asked for. The game does not grant cards, so neither call changes what the player holds.</summary>
internal interface ICardCollectionCardAddService
{
    CardId AddRandomCard();

    void AddCardById(CardId cardId);
}

/// <inheritdoc cref="ICardCollectionCardAddService"/>
internal sealed class CardCollectionCardAddService(ICardCollectionRandomizer randomizer) : ICardCollectionCardAddService
{
    public CardId AddRandomCard() => randomizer.Get();

    public void AddCardById(CardId cardId) { }
}
