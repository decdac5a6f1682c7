/*
 * Places a feature button on the main screen, lets an attached OpenWindowButton do the opening,
 * and takes the button's size as its own so that layout sees its true extent.
 */
using Quillery.Infrastructure.Windows;
using Quillery.Menus.Elements;
using Quillery.Ui;

namespace Quillery.Meta.Cards.Views;

/// <summary>A main screen button that opens the collections.</summary>
internal sealed class CardCollectionButton : Node
{
    public const string Address = "card_collection_button";

    public CardCollectionButton()
    {
        var button = Kit.FeatureButton(CardAssets.Fan, Localized("card_collection_button")).Named("cards");
        Size = Add(button.With(new OpenWindowButton(WindowId.CardCollections))).Size;
    }
}
