using Quillery.Play;
using Quillery.Play.Features;
using Quillery.Ui;
using Quillery.Ui.Popups;

namespace Quillery.Challenges.Unlock;

/// <summary>Tells the player at which level challenges open.</summary>
internal sealed class ChallengeFeatureUnlockPanel : Popup
{
    protected override Node Build() =>
        Kit.Dialog(
            title: Localized("unlock_challenges"),
            onClose: OnClose,
            Kit.Rays(Sprites.Trophy)
                .With(
                    Kit.Icon(Sprites.ChestGold, 190).At(-215, -70).Rotated(8),
                    Kit.Icon(Sprites.Medal, 180).At(205, -65).Rotated(-10),
                    Kit.Icon(Sprites.Padlock, 130).At(0, -125)
                ),
            Kit.Paragraph(Localized("WheelUnlocksPanel_UnlocksAtLevel", GetUnlockLevel()), size: 52),
            Kit.GoButton(Localized("WheelUnlocksPanel_GotIt"), OnClose).Named("got it")
        );

    private static int GetUnlockLevel() => GameController.Instance.GetFeatureUnlockLevel(FeaturesIndex.Challenges);

    private void OnClose() => Hide(cancelled: false);
}
