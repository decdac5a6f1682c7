/*
 * Wraps a feature button that opens the bonus gift window, and supplies the gift picture that the
 * window shows too.
 */
using Quillery.Infrastructure.Windows;
using Quillery.Menus.Elements;
using Quillery.Ui;

namespace Quillery.Meta.BonusGift;

/// <summary>The main screen's way to the bonus gift.</summary>
internal sealed class BonusGiftButton : Node
{
    public BonusGiftButton()
    {
        var button = Kit.FeatureButton(Picture, Localized("bonusGift_button")).Named("bonus_gift");
        // Takes the inner button's size, so that this wrapper measures the same as what it holds.
        Size = Add(button.With(new OpenWindowButton(WindowId.BonusGift))).Size;
    }

    public static Sprite Picture => Sprite.Load("sprites/gifts/bonus");
}
