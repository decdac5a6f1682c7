namespace Quillery.Meta.Cards.Views;

/// <summary>A card's name.</summary>
internal sealed class CardCollectionCardTitle(Label text) : Component
{
    public void SetText(Phrase title) => text.Phrase = title;
}

/// <summary>The mark on a card that the player has not seen yet.</summary>
internal sealed class CardCollectionNewMark(Node newMark) : Component
{
    public void SetActive(bool isNew) => newMark.Active = isNew;
}

/// <summary>A card's stars.</summary>
internal sealed class CardCollectionCardRarityImage(Image mainImage) : Component
{
    public void SetImage(Sprite? sprite) => mainImage.Sprite = sprite;
}

/// <summary>A card's picture.</summary>
internal sealed class CardCollectionCardMainImage(Image mainImage) : Component
{
    public void SetImage(Sprite? sprite) => mainImage.Sprite = sprite;
}

/// <summary>The light behind a card, which is off until it is given a colour.</summary>
internal sealed class CardCollectionCardGlow(Image glowImage) : Component
{
    public void SetColor(Color color) => (glowImage.Color, glowImage.Active) = (color, true);
}
