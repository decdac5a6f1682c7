/*
 * Builds the popup that tells the player the unlock level. The label exists from construction, so
 * SetContent and Build can come in either order.
 */
using Quillery.Mechanics.Butterflies;
using Quillery.Ui;
using Quillery.Ui.Popups;

namespace Quillery.DailyPuzzle.Unlocking;

/// <summary>Names the level at which the daily puzzle opens.</summary>
internal sealed class DailyPuzzleUnlockPanel : Popup
{
    private readonly Label _description = Kit.Paragraph(size: 52);

    public void SetContent(int unlockLevel) =>
        _description.Phrase = Localized("WheelUnlocksPanel_UnlocksAtLevel", unlockLevel);

    protected override Node Build() =>
        Kit.Dialog(
            Localized("daily_puzzle_unlock_panel_name"),
            OnClose,
            Kit.Rays(ButterflyReferenceConfig.Icon).With(Kit.Icon(Sprites.Padlock, 130).At(110, -110)),
            _description,
            Kit.GoButton(Localized("WheelUnlocksPanel_GotIt"), OnClose).Named("got it")
        );

    /// <summary>
    /// Shared by the dialog's close control and the button, so both ways out count as not
    /// cancelled.
    /// </summary>
    private void OnClose() => Hide(cancelled: false);
}
