using Quillery.Play;
using Quillery.Play.Features;
using Quillery.Ui;
using Quillery.Ui.Popups;

namespace Quillery.Meta.Wheel.Widgets;

/// <summary>Tells the player at which level the fortune wheel opens.</summary>
internal sealed class WheelUnlockPanel : Popup
{
    public const string PopupId = "wheel_unlock_panel";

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
            Kit.Paragraph(Localized("WheelUnlocksPanel_UnlocksAtLevel", GetUnlockLevel()), size: 52),
            Kit.Paragraph(Localized("WheelUnlocksPanel_Explained"), size: 40).Tinted(Palette.SoftInk),
            Kit.GoButton(Localized("WheelUnlocksPanel_GotIt"), OnClose).Named("got it")
        );

    private static int GetUnlockLevel() => GameController.Instance.GetFeatureUnlockLevel(FeaturesIndex.Wheel);

    private void OnClose() => Hide(cancelled: false);
}
