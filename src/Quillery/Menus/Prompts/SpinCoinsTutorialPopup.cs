/*
 * Builds a fixed dialog with a picture, a text and one button. The button hides the popup
 * directly, so no presenter is needed to close it.
 */
using Quillery.Ui;
using Quillery.Ui.Popups;

namespace Quillery.Menus.Prompts;

/// <summary>Explains what spin coins are for.</summary>
internal sealed class SpinCoinsTutorialPopup : Popup
{
    protected override Node Build() =>
        Kit.Dialog(
            Localized("SpinCoinsTutorial.title"),
            Kit.Rays(Sprites.SpinCoin),
            Kit.Paragraph(Localized("SpinCoinsTutorial.text")),
            Kit.GoButton(Localized("SpinCoinsTutorial.close"), () => Hide(cancelled: false)).Named("close")
        );
}
