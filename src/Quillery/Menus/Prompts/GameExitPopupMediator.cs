/*
 * Listens to the exit popup while it shows: No hides it, while Yes is passed on as QuitButtonClick
 * and leaves the popup open. Quitting is up to the subscriber.
 */
using Quillery.Ui.Popups;

namespace Quillery.Menus.Prompts;

/// <summary>Turns the exit popup's Yes into a request to quit.</summary>
internal sealed class GameExitPopupMediator(PopupManager popupManager) : PopupPresenter<GameExitPopup>(popupManager)
{
    public event Action? QuitButtonClick;

    protected override void Bind(GameExitPopup view)
    {
        view.AcceptButtonClick += Accept;
        view.CloseButtonClick += ClosePopup;
    }

    protected override void Unbind(GameExitPopup view)
    {
        view.AcceptButtonClick -= Accept;
        view.CloseButtonClick -= ClosePopup;
    }

    /// <summary>
    /// A named method, so that Unbind can remove the same handler that Bind added.
    /// </summary>
    private void Accept() => QuitButtonClick?.Invoke();
}
