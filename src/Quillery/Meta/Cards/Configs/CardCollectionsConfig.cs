namespace Quillery.Meta.Cards.Configs;

/// <summary>One collection as it ships: its cards in display order, and the one on its cover.</summary>
internal sealed record CardCollectionsConfig(CollectionId Id, CardId PreviewCardId, List<CardConfig> Cards)
{
    public const string Folder = "Configs/CardCollections";

    public string NameLocalKey => NameKeyOf(Id);

    public static string NameKeyOf(Enum id) => $"card_collection_{id.ToString().ToLowerInvariant()}";
}

/// <summary>One card, with the address of its picture.</summary>
internal sealed record CardConfig(CardId Id, CardRarity Rarity, string IconRef)
{
    public string NameLocalKey => CardCollectionsConfig.NameKeyOf(Id);
}
