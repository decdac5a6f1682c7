namespace Quillery.Meta.Cards;

/// <summary>The albums, in the order in which they unlock. Remote values hold the numbers.</summary>
internal enum CollectionId
{
    None = 0,
    Gardening = 1,
    Summer = 2,
    Traveling = 3,
    Sweets = 4,
    Arts = 5,
    Camping = 6,
    Breakfast = 7,
    Sport = 8,
    Cinema = 9,
    Vintage = 10,
}
