/*
 * Builds a dialog with a picture, an explanation and two ways to close it. The sentence naming the
 * level is left empty by Build and filled in OnShowing, from the injected game controller.
 */
using Quillery.Play;
using Quillery.Play.Features;
using Quillery.Ui;
using Quillery.Ui.Popups;

namespace Quillery.Meta.Wheel.Widgets;

/// <summary>Tells the player at which level the fortune wheel opens.</summary>
internal sealed class WheelUnlockPanel : Popup
{
    public const string PopupId = "wheel_unlock_panel";

    private readonly Label _description = Kit.Paragraph(size: 52);

    [Inject]
    private readonly GameController _game = null!;

    protected override Node Build() =>
        Kit.Dialog(
            title: Localized("unlock_Wheel"),
            onClose: OnClose,
            Kit.Rays(Sprites.FortuneWheel)
                .With(
                    Kit.Icon(Sprites.CoinPile, 190).At(UnlockPicture.LeftPrizePlace),
                    Kit.Icon(Sprites.SpinCoin, 140).At(UnlockPicture.RightPrizeX, -75).Rotated(-10),
                    Kit.Icon(Sprites.Padlock, UnlockPicture.PadlockSize).At(UnlockPicture.PadlockPlace)
                ),
            _description,
            Kit.Paragraph(Localized("WheelUnlocksPanel_Explained"), size: 40).Tinted(Palette.SoftInk),
            Kit.GoButton(Localized("WheelUnlocksPanel_GotIt"), OnClose).Named("got it")
        );

    /// <summary>
    /// Asks for the level at each showing, so a panel that is shown again does not keep an old
    /// number.
    /// </summary>
    protected override void OnShowing(object[]? inData)
    {
        base.OnShowing(inData);
        _description.Phrase = Localized("WheelUnlocksPanel_UnlocksAtLevel", GetUnlockLevel());
    }

    private int GetUnlockLevel() => _game.GetFeatureUnlockLevel(FeaturesIndex.Wheel);

    /// <summary>
    /// Shared by the dialog's close control and the "got it" button, so both end the popup as not
    /// cancelled.
    /// </summary>
    private void OnClose() => Hide(cancelled: false);
}
