/*
 * Shows a row of stars and asks for a rating. Closing the dialog and pressing the button both go
 * through Dismiss, which hides the popup and tells the game that the request is done. Without a
 * store page the button is left out, and closing is the only answer.
 */
using Quillery.Menus.Settings;
using Quillery.Play;
using Quillery.Ui;
using Quillery.Ui.Popups;

namespace Quillery.Menus.Prompts;

/// <summary>Asks for a rating. Either answer ends the asking for good.</summary>
internal sealed class RateUsPopup : Popup
{
    private static readonly float[] StarSizes = [120, 140, 170, 140, 120];

    [Inject]
    private readonly GameController _game = null!;

    protected override Node Build() =>
        Kit.Dialog(
            Localized("RateUsHeader"),
            onClose: Dismiss,
            Kit.Row(10, StarSizes.Select(size => Kit.Icon(Sprites.Star, size))),
            Kit.Paragraph(Localized("RateUsThanks")),
            OutsideLinks.StorePage is null ? null : Kit.GoButton(Localized("RateUsButton"), Rate).Named("rate")
        );

    private void Dismiss()
    {
        Hide(cancelled: false);
        _game.RateUsComplete();
    }

    /// <summary>
    /// The request is marked complete before the link opens, whatever the player then does there.
    /// </summary>
    private void Rate()
    {
        Dismiss();
        OutsideLinks.Open(OutsideLinks.StorePage);
    }
}
