namespace Quillery.Meta.Items;

/// <summary>The catalogue's entry for a kind of item.</summary>
internal sealed record StoreItemConfig(StoreItemId StoreItemId, string IconPath)
{
    public const string Folder = "Configs/Shop/ShopItems";

    public Sprite Icon => Sprite.Load(IconPath);
}
