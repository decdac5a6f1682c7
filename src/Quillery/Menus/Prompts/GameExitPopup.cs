/*
 * Shows the question with a Yes and a No button and only raises an event for either. It neither
 * quits nor hides itself; GameExitPopupMediator listens while the popup is showing and acts on the
 * answer.
 */
using Quillery.Ui;
using Quillery.Ui.Popups;

namespace Quillery.Menus.Prompts;

/// <summary>Asks whether the player means to quit.</summary>
internal sealed class GameExitPopup : Popup
{
    private const float AnswerWidth = 370;

    public event Action? AcceptButtonClick;
    public event Action? CloseButtonClick;

    protected override Node Build() =>
        Kit.Dialog(
            Localized("ExitGame"),
            Kit.Icon(Sprites.Icon, 280),
            Kit.Paragraph(Localized("ExitConfirmQuestion"), 50),
            Kit.Row(
                40,
                Kit.Button(Localized("Yes"), Palette.Alert, () => AcceptButtonClick?.Invoke(), AnswerWidth)
                    .Named("yes"),
                Kit.GoButton(Localized("No"), () => CloseButtonClick?.Invoke(), AnswerWidth).Named("no")
            )
        );
}
