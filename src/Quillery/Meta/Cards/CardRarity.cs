namespace Quillery.Meta.Cards;

/// <summary>How many stars a card has. Remote values hold the names, spelt as they are here.</summary>
internal enum CardRarity
{
    OneStar = 1,
    TwoStar = 2,
    TreeStar = 3,
}
