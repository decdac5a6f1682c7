using Quillery.Menus.Elements;
using Quillery.Ui;

namespace Quillery.Meta.Cards.Views;

/// <summary>A plank, and the row of albums that stands on it.</summary>
internal sealed class CollectionShelf : Node
{
    public CollectionShelf()
    {
        var albums = Kit.Row(CardCollectionsFactory.XSpace).Docked(Anchor.Bottom, 0, 66);
        this.Sized(920, 540).With(new Image(CardAssets.Shelf).Docked(Anchor.Bottom), albums);
        Attach(new TransformLink(albums));
    }
}
