/*
 * Builds the unlock dialog once from fixed art, a description label and two ways to close it, the
 * close button and the confirming button, which share one handler. The label's text is left out of
 * Build and is filled in OnShowing.
 */
using Quillery.Play;
using Quillery.Play.Features;
using Quillery.Ui;
using Quillery.Ui.Popups;

namespace Quillery.Challenges.Unlock;

/// <summary>Tells the player at which level challenges open.</summary>
internal sealed class ChallengeFeatureUnlockPanel : Popup
{
    private readonly Label _description = Kit.Paragraph(size: 52);

    /// <summary>
    /// Filled by injection, which must have happened before the popup is first shown, since the
    /// unlock level is read from it.
    /// </summary>
    [Inject]
    private readonly GameController _game = null!;

    public void SetContent(Phrase unlockDescription) => _description.Phrase = unlockDescription;

    protected override Node Build() =>
        Kit.Dialog(
            title: Localized("unlock_challenges"),
            onClose: OnClose,
            Kit.Rays(Sprites.Trophy)
                .With(
                    Kit.Icon(Sprites.ChestGold, 190).At(UnlockPicture.LeftPrizePlace).Rotated(8),
                    Kit.Icon(Sprites.Medal, 180).At(UnlockPicture.RightPrizeX, -65).Rotated(-10),
                    Kit.Icon(Sprites.Padlock, UnlockPicture.PadlockSize).At(UnlockPicture.PadlockPlace)
                ),
            _description,
            Kit.GoButton(Localized("WheelUnlocksPanel_GotIt"), OnClose).Named("got it")
        );

    /// <summary>
    /// Asks for the unlock level at each showing, so the text follows the game's current value and
    /// not the one from when the dialog was built.
    /// </summary>
    protected override void OnShowing(object[]? inData)
    {
        base.OnShowing(inData);
        SetContent(GetUnlockDescription());
    }

    private Phrase GetUnlockDescription() => Localized("WheelUnlocksPanel_UnlocksAtLevel", GetUnlockLevel());

    private int GetUnlockLevel() => _game.GetFeatureUnlockLevel(FeaturesIndex.Challenges);

    private void OnClose() => Hide(cancelled: false);
}
